using System.Text;

namespace PyxaPlugin;

/// <summary>Scrambles saves against casual editing. It is not a cipher: keep secrets out of it.</summary>
public static class XOREncryption
{
    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    /// <summary>Changes <paramref name="bytes"/> in place and returns it.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[i % key.Length];
        }

        return bytes;
    }
}
