using System.Text.Json;

namespace SunnyPlatter.Game.Core.Saving;

/// <summary>Records kept in the preference store as JSON text, enciphered together with their key when asked.</summary>
public static class PlayerPrefsExt
{
    /// <summary>This engine's cipher, made at first use from the key text of the build.</summary>
    public static AES128 aes128 => Engine.Current.Shared<Cipher>().For(GlobalSetting.I?.cipherKeyText ?? "");

    public static void SetObject<T>(string key, T value, bool encryption)
    {
        var json = JsonSerializer.Serialize(value, JsonFormats.Compact);
        Engine.Current.Preferences.SetString(KeyOf(key, encryption), encryption ? aes128.Encrypt(json) : json);
    }

    /// <summary>The record under a key; <paramref name="defaultValue"/> when there is none or it is empty.</summary>
    /// <exception cref="FormatException">An enciphered text is not Base64.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">It does not decipher.</exception>
    /// <exception cref="JsonException">It is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? GetObject<T>(string key, T? defaultValue, bool encryption)
    {
        var preferences = Engine.Current.Preferences;
        var stored = KeyOf(key, encryption);
        if (!preferences.HasKey(stored))
            return defaultValue;

        var text = preferences.GetString(stored);
        if (encryption && text.Length > 0)
            text = aes128.Decrypt(text);
        return text.Length == 0 ? defaultValue : JsonSerializer.Deserialize<T>(text, JsonFormats.Compact);
    }

    public static bool HasKey(string key, bool encryption) => Engine.Current.Preferences.HasKey(KeyOf(key, encryption));

    public static void DeleteKey(string key, bool encryption) => Engine.Current.Preferences.DeleteKey(KeyOf(key, encryption));

    /// <summary>The key under which the preference store keeps a record.</summary>
    public static string KeyOf(string key, bool encryption) => encryption ? aes128.Encrypt(key) : key;

    private sealed class Cipher
    {
        private AES128? made;
        private string? madeFor;

        public AES128 For(string keyText)
        {
            if (made is null || madeFor != keyText)
            {
                made?.Dispose();
                (made, madeFor) = (new AES128(keyText), keyText);
            }

            return made;
        }
    }
}
