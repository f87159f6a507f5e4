/*
 * Compares JsonSnapshot, which takes a picture of a record now and turns it into bytes later, with
 * JsonCodec.Write, which serves as the yardstick. The tests take a picture, change the record, and
 * check that the earlier picture still gives the old text and a new one the current text. Hoard,
 * Piece and Wear supply fields, properties, nested collections and getters that read statics;
 * Queued holds a collection that must be refused.
 */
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
        // The changes reach pieces near the start and far into the list, nested records,
        // collections and the static behind Total, so a reference shared with the original at any
        // of these places would alter the text.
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
        // Confirms that the changes do show in the text; without this the comparison above could
        // pass for nothing.
        Assert.NotEqual(before, JsonCodec.Write(hoard));
    }

    /// <summary>Each a change to one piece of a long list, after a picture that wrote it, which the next picture must write anew.</summary>
    public static TheoryData<string, Action<Hoard>> Touches => new()
    {
        { "a field", hoard => hoard.Pieces[40].Name = "断剑" },
        { "a figure of a list", hoard => hoard.Pieces[40].Stats[0] = 9 },
        { "a zero that becomes a negative zero", hoard => hoard.Pieces[40].Stats[0] = -0f },
        { "a list grown", hoard => hoard.Pieces[40].Sockets.Add("红玉") },
        { "a record within it", hoard => hoard.Pieces[40].Worn.Level = 7 },
        { "a property that looks elsewhere", _ => Piece.Polish = 3 },
        { "the same marks met in another order", hoard =>
            {
                // Dictionary reuses a freed slot. Putting 甲 straight back would restore the old
                // order, so 丙 takes its slot first and 甲 lands behind 乙: same keys, values and
                // count, different order.
                var marks = hoard.Pieces[40].Marks;
                marks.Remove("甲");
                marks["丙"] = 3;
                marks["甲"] = 1;
                marks.Remove("丙");
            }
        },
        { "another piece in its place", hoard => hoard.Pieces[40] = new Piece { Name = "铁剑41", Stats = [41] } },
        { "nothing in its place", hoard => hoard.Pieces[40] = null! },
        { "the pieces in another order", hoard => hoard.Pieces.Reverse() },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public async Task APieceChangedSinceTheLastPictureIsWrittenAsItNowIs(string change, Action<Hoard> touch)
    {
        var hoard = new Hoard();
        // Index 40 is piece 41, the one the touches change. Its figure is 0 so that the case of
        // the negative zero has a zero to start from, equal by == yet written differently.
        hoard.Pieces.AddRange(Enumerable.Range(1, 300).Select(number => new Piece
        {
            Name = $"铁剑{number}",
            Stats = [number == 41 ? 0 : number],
            Marks = { ["甲"] = 1, ["乙"] = 2 },
        }));
        // Polish is static and keeps the 3 that one of the touches sets, so it is set back for
        // every case; that touch then moves Shine from 10 to 30.
        Piece.Polish = 1;
        var first = JsonSnapshot.Take(hoard);
        // The first picture is written out before the touch, so that the second has earlier text
        // it could wrongly use again.
        var before = Encoding.UTF8.GetString(await Task.Run(first.ToUtf8Bytes));

        touch(hoard);
        var after = JsonSnapshot.Take(hoard);
        Assert.True(JsonCodec.Write(hoard) == Encoding.UTF8.GetString(await Task.Run(after.ToUtf8Bytes)), change);
        // Taking and writing the second picture must leave the first as it was.
        Assert.Equal(before, Encoding.UTF8.GetString(first.ToUtf8Bytes()));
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

    /// <summary>
    /// One record and a list of 700 are both tried, since long lists are copied by several threads;
    /// the refusal must come out of Take as the same exception type either way. The queue is empty,
    /// so its type alone is the reason.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(700)]
    public void ACollectionThatCannotBeCopiedIsRefusedWhenThePictureIsTaken(int records) =>
        Assert.Throws<NotSupportedException>(() => JsonSnapshot.Take(Enumerable.Range(0, records).Select(_ => new Queued()).ToList()));

    public sealed class Hoard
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
            // The picture must hold the figure read when it was taken, 12 in the first test,
            // although the getter would answer 99 by the time of writing.
            get => Ledger;
            set => Ledger = value;
        }
    }

    public sealed class Piece
    {
        public static int Polish;

        public string Name = "";
        public float[] Stats = [];
        public List<string> Sockets = [];
        public Wear Worn = new();
        public Dictionary<string, int> Marks = [];

        /// <summary>Looks elsewhere, as a piece's worth could look into the market.</summary>
        public int Shine
        {
            get => Polish * 10;
            // Does nothing, so Shine can be written and read as a property but takes its value
            // from Polish alone.
            set { }
        }
    }

    public sealed class Wear
    {
        /// <summary>
        /// Values above 16 are lowered to 16 on the way in.
        /// </summary>
        public int Level { get; set => field = Math.Min(value, 16); }
    }

    private sealed class Queued
    {
        public Queue<int> Waiting = new();
    }
}
