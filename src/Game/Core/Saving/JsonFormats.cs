using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SunnyPlatter.Game.Core.Saving;

/// <summary>How saved records are written: public fields in declaration order, enumerations as numbers, any culture alike.</summary>
public static class JsonFormats
{
    /// <summary>One line, for the enciphered records.</summary>
    public static JsonSerializerOptions Compact { get; } = Make(indented: false);

    /// <summary>One member per line, for the files of the private folder.</summary>
    public static JsonSerializerOptions Indented { get; } = Make(indented: true);

    private static JsonSerializerOptions Make(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            ReferenceHandler = ReferenceHandler.IgnoreCycles,
            NumberHandling = JsonNumberHandling.Strict,
        };
        options.Converters.Add(new DecimalFloat());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>Writes a float always with its decimal point, 7 as 7.0, so that a decimal reads as one.</summary>
    private sealed class DecimalFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = float.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : "0";
            if (!text.Contains('.', StringComparison.Ordinal) && !text.Contains('E', StringComparison.Ordinal))
                text += ".0";
            writer.WriteRawValue(text, skipInputValidation: true);
        }
    }
}
