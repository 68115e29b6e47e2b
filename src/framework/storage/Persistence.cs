/*
 * Keeps settings and serialized records in Preferences.Store. SaveEncrypted turns a value into
 * JSON, scrambles it with CryptoKey and stores it under a suffixed key; GetEncrypted goes the
 * other way and also accepts plain JSON under the bare key. Both depend on the same JsonOptions
 * and the same key text, so changing either affects records already saved.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PyxaPlugin;

/// <summary>The framework's preferences, and the scrambled records that hold the player's state.</summary>
public static partial class Persistence
{
    /// <summary>
    /// Separates the scrambled form from the plain one, so "Stats" is scrambled under "Stats_cr".
    /// </summary>
    private const string ScrambledKeySuffix = "_cr";

    // Deliberately not the content reader's options: saved forms must not change when those do.
    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static Constants.Lang Lang
    {
        get => (Constants.Lang)Preferences.Store.GetInt(Constants.UserPrefKeys.Lang, 0);
        set => Preferences.Store.SetInt(Constants.UserPrefKeys.Lang, (int)value);
    }

    public static int Vibration
    {
        // Reads as 0 until it is set, unlike Sounds and BGMusic, which start at 1.
        get => Preferences.Store.GetInt("VibrOnOff", 0);
        set => Preferences.Store.SetInt("VibrOnOff", value);
    }

    public static int Sounds
    {
        get => Preferences.Store.GetInt("SFXOnOff", 1);
        set => Preferences.Store.SetInt("SFXOnOff", value);
    }

    public static int BGMusic
    {
        get => Preferences.Store.GetInt("BGMusicOnOff", 1);
        set => Preferences.Store.SetInt("BGMusicOnOff", value);
    }

    private static string CryptoKey
    {
        get
        {
            // The random part is made once, on first use, and then kept. Replacing it would make
            // the existing scrambled records unreadable.
            if (!Preferences.Store.Has(Constants.UserPrefKeys.UserEKey))
            {
                Preferences.Store.SetString(Constants.UserPrefKeys.UserEKey, Guid.NewGuid().ToString());
            }

            return Preferences.Store.GetString(Constants.UserPrefKeys.UserEKey) + FrameworkSettings.SaveKeySuffix;
        }
    }

    public static bool IsHasSavedLang() => Preferences.Store.Has(Constants.UserPrefKeys.Lang);

    /// <summary>Reads a record. A plain one under the bare key, as older builds wrote it, comes first.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetEncrypted<T>(string Key, T? defaultValue = default)
    {
        var plain = Preferences.Store.GetString(Key);
        var scrambled = Preferences.Store.GetString(Key + ScrambledKeySuffix);
        if (string.IsNullOrEmpty(plain) && string.IsNullOrEmpty(scrambled))
        {
            return defaultValue;
        }

        try
        {
            // A plain record wins when both forms exist, and CryptoKey is then not needed.
            var json = plain.NotNulAndEmpty() ? plain : XOREncryption.Decrypt(scrambled, CryptoKey);
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? defaultValue;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error(error.Message);
            return defaultValue;
        }
    }

    public static void SaveEncrypted<T>(string Key, T Data)
    {
        // Serializing as object makes the serializer use the runtime type, so members of a class
        // derived from T are written too.
        var json = JsonSerializer.Serialize<object?>(Data, JsonOptions);
        Preferences.Store.SetString(Key + ScrambledKeySuffix, XOREncryption.Encrypt(json, CryptoKey));
        // GetEncrypted prefers the plain form, so an old one left here would hide the record just
        // saved.
        Preferences.Store.Delete(Key);
    }
}
