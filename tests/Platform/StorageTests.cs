/*
 * Files, settings, credentials and JSON records are tested on a temporary folder that is deleted
 * after each case. The store works in a subfolder, which leaves room beside it to notice a path
 * that escapes. The writer runs inline, so a file can be inspected as soon as a setter returns.
 */
namespace Ryn.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly FileStore files;

    private readonly BackgroundWriter writer;

    public StorageTests()
    {
        files = new FileStore(Path.Combine(root, "data"));
        writer = new BackgroundWriter(files) { IsInline = true };
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("../data-secret")]
    [InlineData("a/../../data-secret")]
    [InlineData("ROOT/data-secret")]
    [InlineData("a\0b")]
    public void APathCannotLeaveItsFolder(string path)
    {
        // The name begins with the folder's own name, so comparing bare path prefixes would let it
        // through.
        File.WriteAllText(Path.Combine(root, "data-secret.txt"), "秘");
        path = path.Replace("ROOT", root);
        Assert.Null(new ResourceStore(files.Folder).LoadText(path));
        Assert.Throws<UnauthorizedAccessException>(() => files.WriteText(path, ""));
    }

    [Fact]
    public void AFailedWriteLeavesNoDraftBehind()
    {
        // A folder already holds the target name, so the write fails at its end; GetFiles would
        // list any draft left over.
        Directory.CreateDirectory(Path.Combine(files.Folder, "save"));
        Assert.True(FileStore.IsDiskError(Record.Exception(() => files.WriteText("save", "霜"))));
        Assert.Empty(Directory.GetFiles(files.Folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"volume\":[")]
    public void UnreadableSettingsFallBackToDefaults(string content)
    {
        files.WriteText("settings.json", content);
        Assert.Equal(7, new SettingsStore(files, writer).GetInt("volume", 7));
    }

    [Fact]
    public void PasswordsAreSealedAndLostWithTheirKey()
    {
        new CredentialStore(files, writer).Set("侠客", "open-sesame");
        Assert.All(Directory.GetFiles(files.Folder), file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file)));
        Assert.Equal("open-sesame", new CredentialStore(files, writer).Get("侠客"));
        // Without its key the sealed password reads as missing instead of throwing.
        files.Delete("credentials.key");
        Assert.Null(new CredentialStore(files, writer).Get("侠客"));
    }

    [Fact]
    public void RecordsAreWrittenFieldsFirstWithChineseUnescaped()
    {
        var pet = new Beast { MaxEnergy = 100, Energy = 80 };
        // Energy is capped by MaxEnergy when set, so MaxEnergy has to come first: read the other
        // way round, 80 would become 0. The computed IsTired is not written.
        Assert.Equal("""{"Name":"雪狐","MaxEnergy":100,"Energy":80}""", JsonCodec.Write(pet));
        Assert.Equal(80, JsonCodec.Copy(pet).Energy);
        Assert.False(JsonCodec.TryRead<Beast>("{", out _));
    }

    private sealed class Beast
    {
        public int Energy { get; set => field = Math.Min(value, MaxEnergy); }
        public bool IsTired => Energy == 0;
        public string Name = "雪狐";
        public int MaxEnergy;
    }
}
