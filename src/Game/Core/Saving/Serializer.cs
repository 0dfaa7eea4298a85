using System.Text.Json;

namespace SunnyPlatter.Game.Core.Saving;

/// <summary>Records kept as JSON files in the game's private folder; names are given without their extension.</summary>
public static partial class Serializer
{
    private const string JsonExtension = ".json";
    private const string BinaryExtension = ".bin";

    public static string Fullpath(string filenameNoExt) => Engine.Current.Folder.FullPath(filenameNoExt);

    /// <summary>Whether the record was ever saved and not deleted since: its file or the file's last good version is there.</summary>
    public static bool Exists(string filenameNoExt, bool binary = false) => Engine.Current.Folder.HasSaved(FileName(filenameNoExt, binary));

    /// <summary>Writes the record whole. False, with the old file kept and a warning logged, when it cannot.</summary>
    public static bool SaveJson<T>(string filenameNoExt, T customObject, bool binary = false)
    {
        try
        {
            var json = JsonSerializer.Serialize(customObject, binary ? JsonFormats.Compact : JsonFormats.Indented);
            return Engine.Current.Folder.Write(FileName(filenameNoExt, binary), json);
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException or InvalidOperationException)
        {
            Log.Warning($"Serializer Save FAILED ] {exception.Message} \n {Fullpath(filenameNoExt)}");
            return false;
        }
    }

    /// <summary>
    /// Reads a record. False, silently, when there is no file. A file that does not read is set aside and its last good
    /// version read instead; false, with a warning, when there is none.
    /// </summary>
    public static bool LoadJson<T>(string filenameNoExt, out T? customObject, bool binary = false) where T : class
    {
        var name = FileName(filenameNoExt, binary);
        var folder = Engine.Current.Folder;
        if (!folder.HasSaved(name))
        {
            customObject = null;
            return false;
        }

        customObject = folder.Read(name, text => JsonSerializer.Deserialize<T>(text, JsonFormats.Indented));
        if (customObject is null)
            Log.Warning($"Load failed: {name} holds no readable record \n {Fullpath(name)}");
        return customObject is not null;
    }

    /// <summary>Keeps a copy of a record's file aside when some of its values had to be put right, and says so.</summary>
    public static void KeepAside(string filenameNoExt, string why)
    {
        var name = FileName(filenameNoExt, binary: false);
        if (!Engine.Current.Folder.Exists(name))
            return;
        var aside = Engine.Current.Folder.KeepCopy(name);
        Log.Warning($"{name} {why}; it was put right and a copy kept as {Path.GetFileName(aside)}.");
    }

    /// <summary>Removes a record's file. False when there was none, or, with a warning, when it could not be removed.</summary>
    public static bool DeleteFile(string filenameNoExt, bool binary = false)
    {
        var name = FileName(filenameNoExt, binary);
        var folder = Engine.Current.Folder;
        if (!folder.Exists(name))
            return false;
        if (folder.Delete(name))
            return true;

        Log.Warning($"Serializer Delete FAILED ] {name} could not be removed \n {Fullpath(name)}");
        return false;
    }

    private static string FileName(string filenameNoExt, bool binary) => filenameNoExt + (binary ? BinaryExtension : JsonExtension);
}
