using System.Text;
using System.Text.Json;

namespace Ryn.Tests;

public sealed class JsonSnapshotTests
{
    [Fact]
    public async Task ThePictureIsTheRecordAsItStoodWhateverChangesAfterwards()
    {
        var hoard = new Hoard();
        hoard.Pieces.Add(new Piece { Name = "青锋剑", Stats = [1.5f, 2.5f] });

        // A hoard as long as this is copied by several threads at once.
        hoard.Pieces.AddRange(Enumerable.Range(1, 700).Select(number => new Piece { Name = $"铁剑{number}", Stats = [number] }));
        hoard.ByOwner["阿青"] = new Piece { Name = "竹笠", Sockets = ["无"] };
        hoard.Marks.Add(3);
        Hoard.Ledger = 12;
        var before = JsonCodec.Write(hoard);

        var picture = JsonSnapshot.Take(hoard);
        hoard.Pieces[0].Stats[0] = 9;
        hoard.Pieces[650].Sockets.Add("红玉");
        hoard.Pieces[0].Worn.Level = 7;
        hoard.Pieces[0].Name = "断剑";
        hoard.Pieces.Add(new Piece());
        hoard.ByOwner["阿青"].Sockets.Add("红玉");
        hoard.Kept.Add(new Piece());
        hoard.Marks.Add(4);
        hoard.Days[0] = 8;
        Hoard.Ledger = 99;

        // The writer's thread writes it, while the frame's thread may change the original again.
        Assert.Equal(before, Encoding.UTF8.GetString(await Task.Run(picture.ToUtf8Bytes)));
        Assert.NotEqual(before, JsonCodec.Write(hoard));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void AFigureThatWouldNotReadBackIsNeverWritten(float figure)
    {
        var hoard = new Hoard();
        hoard.Pieces.Add(new Piece { Stats = [1, figure] });
        Assert.Throws<JsonException>(() => JsonSnapshot.Take(hoard).ToUtf8Bytes());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(700)]
    public void ACollectionThatCannotBeCopiedIsRefusedWhenThePictureIsTaken(int records) =>
        Assert.Throws<NotSupportedException>(() => JsonSnapshot.Take(Enumerable.Range(0, records).Select(_ => new Queued()).ToList()));

    private sealed class Hoard
    {
        public static int Ledger;

        public List<Piece> Pieces = [];
        public Dictionary<string, Piece> ByOwner = [];
        public HashSet<int> Marks = [];
        public int[] Days = new int[3];

        public List<Piece> Kept { get; set; } = [];

        /// <summary>Looks elsewhere, as the player's level looks into the running counters.</summary>
        public int Total
        {
            get => Ledger;
            set => Ledger = value;
        }
    }

    private sealed class Piece
    {
        public string Name = "";
        public float[] Stats = [];
        public List<string> Sockets = [];
        public Wear Worn = new();
    }

    private sealed class Wear
    {
        public int Level { get; set => field = Math.Min(value, 16); }
    }

    private sealed class Queued
    {
        public Queue<int> Waiting = new();
    }
}
