using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Brantle.Game;

/// <summary>
/// The ciphers of stored numbers. Their keys ship with the game, so they deter a casual edit of the save and protect no
/// secret. All run in managed code, so that a save reads the same on a system whose own library has dropped DES.
/// </summary>
public static class EncryptString
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1;

    const int KeyBytes = Keysize / 8;
    const int DesBlockBytes = 8;
    const int AesBlockBytes = 16;
    const int PasswordIterations = 1000;

    // A configured key of another length is cut or filled up; refusing it would wipe the balances at the next write.
    static byte[] key => Encoding.UTF8.GetBytes(Config.Text("balanceKey").PadRight(DesBlockBytes))[..DesBlockBytes];
    static byte[] iv => key;

    public static string SimpleEncrypt(string text) =>
        Convert.ToBase64String(Cbc(new DesEngine(), encrypt: true, key, iv, Encoding.Unicode.GetBytes(text)));

    /// <summary>The text behind <see cref="SimpleEncrypt"/>; empty when it cannot be deciphered.</summary>
    public static string SimpleDecrypt(string text)
    {
        try
        {
            return Encoding.Unicode.GetString(Cbc(new DesEngine(), encrypt: false, key, iv, Convert.FromBase64String(text)));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    public static string Encrypt(string clearText) =>
        Convert.ToBase64String(WithPassword(encrypt: true, Encoding.Unicode.GetBytes(clearText)));

    /// <summary>The text behind <see cref="Encrypt"/>. Input that is not a whole number of blocks comes back unchanged.</summary>
    /// <exception cref="CryptographicException">The blocks are damaged.</exception>
    public static string Decrypt(string cipherText)
    {
        var bytes = new byte[cipherText.Length];
        var isBase64 = Convert.TryFromBase64String(cipherText.Replace(' ', '+'), bytes, out var length);
        if (!isBase64 || length == 0 || length % AesBlockBytes != 0) return cipherText;
        return Encoding.Unicode.GetString(WithPassword(encrypt: false, bytes[..length]));
    }

    public static string EncryptRandom(string plainText, string passPhrase)
    {
        var (salt, vector) = (Generate256BitsOfRandomEntropy(), Generate256BitsOfRandomEntropy());
        var cipher = WithPassPhrase(encrypt: true, passPhrase, salt, vector, Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. vector, .. cipher]);
    }

    public static string DecryptRandom(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length <= 2 * KeyBytes) throw new CryptographicException("The text is too short to hold a salt and a vector.");
        var (salt, vector, cipher) = (bytes[..KeyBytes], bytes[KeyBytes..(2 * KeyBytes)], bytes[(2 * KeyBytes)..]);
        return Encoding.UTF8.GetString(WithPassPhrase(encrypt: false, passPhrase, salt, vector, cipher));
    }

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(KeyBytes);

    public static int parseInteger(string str) => Digits.Read<int>(str);

    public static long parseLong(string str) => Digits.Read<long>(str);

    static byte[] WithPassword(bool encrypt, byte[] input)
    {
        var salt = Encoding.UTF8.GetBytes(Config.Text("cipherSalt"));
        var derived = Derive(Config.Text("cipherPassword"), salt, PasswordIterations, KeyBytes + AesBlockBytes);
        return Cbc(new AesEngine(), encrypt, derived[..KeyBytes], derived[KeyBytes..], input);
    }

    static byte[] WithPassPhrase(bool encrypt, string passPhrase, byte[] salt, byte[] vector, byte[] input) =>
        Cbc(new RijndaelEngine(Keysize), encrypt, Derive(passPhrase, salt, DerivationIterations, KeyBytes), vector, input);

    static byte[] Derive(string password, byte[] salt, int iterations, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA1, length);

    static byte[] Cbc(IBlockCipher engine, bool encrypt, byte[] secret, byte[] vector, byte[] input)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(engine), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(secret), vector));
        try
        {
            return cipher.DoFinal(input);
        }
        catch (CryptoException exception)
        {
            throw new CryptographicException("The text cannot be deciphered.", exception);
        }
    }
}
