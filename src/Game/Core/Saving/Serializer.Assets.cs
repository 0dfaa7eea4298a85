using System.Reflection;
using System.Text.Json;

namespace SunnyPlatter.Game.Core.Saving;

public static partial class Serializer
{
    /// <summary>
    /// Reads a file onto the public fields of an object that already exists, such as a data asset; a field the file
    /// does not name keeps its value. False, silently, when there is no file; false, with a warning, when it does not read.
    /// </summary>
    public static bool LoadJson<T>(string filenameNoExt, T so, bool binary = false) where T : class
    {
        var name = FileName(filenameNoExt, binary);
        var folder = Engine.Current.Folder;
        if (!folder.HasSaved(name))
            return false;

        try
        {
            var members = folder.Read(name, text => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, JsonFormats.Indented));
            if (members is null)
            {
                Log.Warning($"Serializer Load FAILED ] {name} holds no readable record \n {Fullpath(name)}");
                return false;
            }

            var options = binary ? JsonFormats.Compact : JsonFormats.Indented;
            foreach (var field in so.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!field.IsInitOnly && members.TryGetValue(field.Name, out var member))
                    field.SetValue(so, member.Deserialize(field.FieldType, options));
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"Serializer Load FAILED ] {exception.Message} \n {Fullpath(name)}");
            return false;
        }
    }
}
