using System.Security.Cryptography;
using System.Text;

namespace Ryn.Platform;

/// <summary>
/// Remembered passwords, sealed with a random key that only this user of the machine may read. That keeps them out of shared
/// settings files and casual view; it cannot stop a program that runs as the same user.
/// </summary>
public sealed class CredentialStore(FileStore files, BackgroundWriter writer)
{
    private const string KeyFile = "credentials.key";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;
    private readonly SettingsStore sealedValues = new(files, writer, "credentials.json");

    /// <summary>The account's password, or null when none is remembered or it cannot be unsealed.</summary>
    public string? Get(string account)
    {
        try
        {
            var box = Convert.FromBase64String(sealedValues.GetString(account)).AsSpan();
            if (box.Length < HeaderSize)
                return null;
            var plain = new byte[box.Length - HeaderSize];
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(account));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException || FileStore.IsDiskError(error))
        {
            return null;
        }
    }

    public void Set(string account, string password)
    {
        try
        {
            var plain = Encoding.UTF8.GetBytes(password);
            var box = RandomNumberGenerator.GetBytes(HeaderSize + plain.Length).AsSpan();
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(account));
            sealedValues.SetString(account, Convert.ToBase64String(box));
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"The password cannot be remembered: {error.Message}");
        }
    }

    private byte[] Key()
    {
        if (files.Exists(KeyFile) && files.ReadBytes(KeyFile) is { Length: KeySize } stored)
            return stored;
        var key = RandomNumberGenerator.GetBytes(KeySize);
        files.WriteBytes(KeyFile, key);
        return key;
    }
}
