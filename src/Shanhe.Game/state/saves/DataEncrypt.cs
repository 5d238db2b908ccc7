using System.Security.Cryptography;
using System.Text;

namespace Shanhe.Game.State.Saves;

/// <summary>The optional cipher of the save files. It only deters editing them, and its mode is part of their format.</summary>
public static class DataEncrypt
{
    static DataEncrypt() => Statics.OnReset(() => encryptAlgorithm = null);

    /// <summary>The cipher that was made last.</summary>
    public static Aes? encryptAlgorithm { get; private set; }

    public static Aes GetAlgorithm(string key)
    {
        encryptAlgorithm = Aes.Create();
        encryptAlgorithm.Key = Encoding.UTF8.GetBytes(key);
        encryptAlgorithm.Mode = CipherMode.ECB;
        encryptAlgorithm.Padding = PaddingMode.PKCS7;
        return encryptAlgorithm;
    }
}
