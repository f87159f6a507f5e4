using System.Security.Cryptography;
using System.Text;

namespace Ryn.Platform;

/// <summary>
/// Remembered passwords, and the tokens that the service handed this device at login, sealed with a random key that only this
/// user of the machine may read. That keeps them out of shared settings files and casual view; it cannot stop a program that
/// runs as the same user.
/// </summary>
public sealed class CredentialStore(FileStore files, BackgroundWriter writer)
{
    private const string KeyFile = "credentials.key";
    private const string DevicePurpose = "device\n";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;
    private readonly SettingsStore passwords = new(files, writer, "credentials.json");
    private readonly SettingsStore deviceTokens = new(files, writer, "credentials.devices.json");

    /// <summary>The account's password, or null when none is remembered or it cannot be unsealed.</summary>
    public string? Get(string account) => Unseal(passwords, account, account);

    public void Set(string account, string password) => Seal(passwords, account, account, password, "password");

    /// <summary>The token of the account's last login on this device, or null when there has been none.</summary>
    public string? GetDeviceToken(string account) => Unseal(deviceTokens, account, DevicePurpose + account);

    public void SetDeviceToken(string account, string token) => Seal(deviceTokens, account, DevicePurpose + account, token, "device's token");

    // The account, and what the value is for, are sealed with it, so that a value copied to another's place does not unseal.
    private string? Unseal(SettingsStore store, string account, string seal)
    {
        try
        {
            var box = Convert.FromBase64String(store.GetString(account)).AsSpan();
            if (box.Length < HeaderSize)
                return null;
            var plain = new byte[box.Length - HeaderSize];
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(seal));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException || FileStore.IsDiskError(error))
        {
            return null;
        }
    }

    private void Seal(SettingsStore store, string account, string seal, string value, string what)
    {
        try
        {
            var plain = Encoding.UTF8.GetBytes(value);
            var box = RandomNumberGenerator.GetBytes(HeaderSize + plain.Length).AsSpan();
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(seal));
            store.SetString(account, Convert.ToBase64String(box));
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"The {what} cannot be remembered: {error.Message}");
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
