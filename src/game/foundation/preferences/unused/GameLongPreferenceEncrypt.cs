using System.Security.Cryptography;

namespace Brantle.Game;

/// <summary>A 64-bit integer, stored under the password cipher. A damaged text reads 0.</summary>
public sealed class GameLongPreferenceEncrypt(string name, long defaultValue) : GamePreference<long>(name)
{
    public readonly string defaultValue = Digits.Of(defaultValue);

    public override long getValue()
    {
        try
        {
            return Digits.Read<long>(EncryptString.Decrypt(Settings.GetString(key, defaultValue)));
        }
        catch (CryptographicException)
        {
            return 0;
        }
    }

    public override void setValue(long value) => Settings.Save(key, EncryptString.Encrypt(Digits.Of(value)));
}
