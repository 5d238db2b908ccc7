/*
 * Enciphers text to Base64 and back, with one key for the save files and another for server texts.
 */
using System.Text;

namespace Shanhe.Game.State.Saves;

public static partial class DataStore
{
    public static string EncryptData(string text) => Encipher(text, BuildSettings.SaveFileKey);

    public static string DecryptData(string text)
    {
        DebugLog.Log("*******");
        return Decipher(text, BuildSettings.SaveFileKey);
    }

    public static string NetEncryptData(string text) => Encipher(text, BuildSettings.ServerKey);

    public static string NetDecryptData(string text) => Decipher(text, BuildSettings.ServerKey);

    /// <summary>The record in a text that a server enciphered.</summary>
    public static T? LoadStrFromServer<T>(string text) where T : class => SaveReader.Read<T>(NetDecryptData(text));

    private static string Encipher(string text, string key)
    {
        using var cipher = DataEncrypt.GetAlgorithm(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), cipher.Padding));
    }

    /// <summary>
    /// Undoes Encipher's steps in reverse, so it needs the same key. Text that is not Base64 throws
    /// a FormatException, and bytes that do not decrypt to valid padding throw a
    /// CryptographicException; neither is caught here.
    /// </summary>
    private static string Decipher(string text, string key)
    {
        using var cipher = DataEncrypt.GetAlgorithm(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), cipher.Padding));
    }
}
