using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Ryn;

/// <summary>The cipher of the saves and the built-in tables: Base64 of AES in ECB mode. No text gives no text.</summary>
public sealed class EncryptHelper : Singleton<EncryptHelper>
{
    public const string KeySetting = "CipherKey";

    private const int DecodedBlock = 48 * 1024;

    /// <summary>Its UTF-8 bytes are the AES key, so there must be 16, 24 or 32 of them.</summary>
    public string Key = App.Config(KeySetting);

    public static string Encrypt(string? text) => Encrypt(text, Instance.Key);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was enciphered with another key.</exception>
    public static string Decrypt(string? text) => Decrypt(text, Instance.Key);

    public static string Encrypt(string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        using var cipher = CipherWith(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Writes the line of a save file: the cipher text of UTF-8 bytes as Base64, and a line break. A hoarder's save is megabytes, made
    /// every few seconds, so the bytes are enciphered where they lie, which spoils them, and the line goes into a buffer kept for the
    /// next save. It needs no instance, so any thread may call it.
    /// </summary>
    public static void EncryptLine(ReusedBuffer utf8, string key, ReusedBuffer line)
    {
        using var cipher = CipherWith(key);
        var plainLength = utf8.Length;
        var sealedBytes = utf8.WrittenWithRoom(cipher.GetCiphertextLengthEcb(plainLength, PaddingMode.PKCS7) - plainLength);
        cipher.EncryptEcb(sealedBytes[..plainLength], sealedBytes, PaddingMode.PKCS7);
        var letters = line.GetSpan(Base64.GetMaxEncodedToUtf8Length(sealedBytes.Length) + 1);
        Base64.EncodeToUtf8(sealedBytes, letters, out _, out var written);
        letters[written] = (byte)'\n';
        line.Advance(written + 1);
    }

    public static string Decrypt(string? text, string key)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";
        using var cipher = CipherWith(key);
        return Encoding.UTF8.GetString(Unbroken(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)));
    }

    /// <summary>
    /// The same for the bytes of a file, deciphered where they lie: a full bag makes a save of megabytes, which entering the game
    /// would otherwise hold four times over, as text, as bytes and as both again.
    /// </summary>
    /// <returns>The plain text's UTF-8, in the front of the bytes given; empty when they hold no text.</returns>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was enciphered with another key.</exception>
    public static Memory<byte> DecryptInPlace(byte[] text) => DecryptInPlace(text, Instance.Key);

    /// <inheritdoc cref="DecryptInPlace(byte[])"/>
    public static Memory<byte> DecryptInPlace(byte[] text, string key)
    {
        if (text.AsSpan().IndexOfAnyExcept(" \t\r\n\f\v"u8) < 0)
            return Memory<byte>.Empty;
        using var cipher = CipherWith(key);
        var sealedLength = DecodeBase64InPlace(text);
        var plainLength = cipher.DecryptEcb(text.AsSpan(0, sealedLength), text, PaddingMode.PKCS7);
        Unbroken(text.AsSpan(0, plainLength));
        return text.AsMemory(0, plainLength);
    }

    /// <summary>
    /// Base64 decoded where it lies, a block at a time through a small buffer: the decoder that works in place takes one letter at a
    /// time, a twentieth of a second for a full bag. The decoded bytes go back behind the letters still to be read, since four letters
    /// make at most three bytes.
    /// </summary>
    /// <returns>How many bytes the text holds, now in its front.</returns>
    private static int DecodeBase64InPlace(byte[] text)
    {
        var block = ArrayPool<byte>.Shared.Rent(DecodedBlock);
        try
        {
            var (read, written) = (0, 0);
            while (true)
            {
                var status = Base64.DecodeFromUtf8(text.AsSpan(read), block.AsSpan(0, DecodedBlock), out var consumed, out var decoded);
                block.AsSpan(0, decoded).CopyTo(text.AsSpan(written));
                (read, written) = (read + consumed, written + decoded);
                if (status == OperationStatus.Done)
                    return written;
                if (status != OperationStatus.DestinationTooSmall || consumed == 0)
                    throw new FormatException("The text is not Base64.");
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }

    // Damage garbles only its own sixteen bytes. Read leniently, they could pass for an unknown key, and what it held would be lost.
    private static ReadOnlySpan<byte> Unbroken(ReadOnlySpan<byte> plain) =>
        Utf8.IsValid(plain) ? plain : throw new CryptographicException("The text is garbled.");

    public static bool IsValidKey(string key) => Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32;

    private static Aes CipherWith(string key)
    {
        // Not a CryptographicException: a bad setting must never pass for a damaged save.
        if (!IsValidKey(key))
            throw new InvalidOperationException($"The setting {KeySetting} must be 16, 24 or 32 bytes long.");
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
