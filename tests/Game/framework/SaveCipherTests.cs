using System.Security.Cryptography;
using System.Text;

namespace Ryn.Tests;

/// <summary>A save deciphered where its bytes lie, as entering reads it, against the same save deciphered as text.</summary>
public sealed class SaveCipherTests
{
    private const string Key = "0123456789abcdef";

    // As long as a hoarder's save, so that its letters are decoded in many blocks and damage can lie in any of them.
    private static readonly string Plain = string.Concat(Enumerable.Range(0, 40_000).Select(piece => $$"""{"Id":{{piece}},"Name":"天命手套"},"""));
    private static readonly string Sealed = EncryptHelper.Encrypt(Plain, Key);

    [Theory]
    [InlineData("one line")]
    [InlineData("no line break")]
    [InlineData("padded")]
    [InlineData("wrapped")]
    public void ALongSaveDeciphersWhereItLiesHoweverItsLinesAreLaidOut(string layout)
    {
        var text = layout switch
        {
            "no line break" => Sealed,
            "padded" => $"  \t{Sealed} \r\n\n",
            "wrapped" => string.Join("\r\n", Sealed.Chunk(76).Select(line => new string(line))),
            _ => Sealed + "\n",
        };
        Assert.Equal(Plain, Encoding.UTF8.GetString(EncryptHelper.DecryptInPlace(Encoding.UTF8.GetBytes(text), Key).Span));
    }

    [Fact]
    public void ALongSaveCutOrDamagedInAnyBlockIsRefused()
    {
        var random = new Random(3);
        for (var trial = 0; trial < 60; trial++)
        {
            var at = random.Next(1, Sealed.Length - 4);
            foreach (var damaged in new[] { Sealed[..at], Sealed[..at] + '*' + Sealed[(at + 1)..], Sealed[..at] + (Sealed[at] == 'A' ? 'B' : 'A') + Sealed[(at + 1)..] })
            {
                var refusal = Record.Exception(() => EncryptHelper.DecryptInPlace(Encoding.UTF8.GetBytes(damaged), Key));
                Assert.True(refusal is FormatException or CryptographicException, $"Damage at {at} went unnoticed: {refusal}");
            }
        }
    }
}
