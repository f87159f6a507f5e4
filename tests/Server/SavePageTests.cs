/*
 * Covers cloud saves: storing and fetching them, the daily ration, whose token may act for a
 * character, packed uploads, and the limit on uploads read at once. Most tests send forms through
 * Upload or Post. The packing test builds its own body with Gzip, and HeldForm keeps an upload
 * open halfway, so that the server can be caught reading.
 */
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Ryn.Tests;

public class SavePageTests : CommunityTest
{
    /// <summary>
    /// The space, ampersand and plus sign all have a meaning in a form, so the save comes back
    /// equal only if it is escaped and unescaped properly.
    /// </summary>
    private const string Save = """{"Player":{"Name":"青 & 白+1"}}""";

    [Fact]
    public async Task The_latest_sound_upload_comes_back_whole()
    {
        var player = await Join("青");
        // Each of these characters takes three bytes in UTF-8, so the save is about 1.8 MB, and
        // three times that once escaped in the form.
        var large = $$"""{"Bag":"{{new string('剑', 600_000)}}"}""";
        await Upload(player, Save);
        await Upload(player, large);

        // Without its last brace the save is not valid JSON. It must be refused and leave the one
        // before it in place.
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload(player, Save[..^1])).Status);
        Assert.Equal(large, (await Post("GetCharacterSave.php", player)).Ok);
    }

    [Theory]
    [InlineData("GetCharacterSave.php", 2, Save)]
    [InlineData("GetRepairSave.php", 3, "OK")]
    public async Task The_daily_ration_holds_against_racing_requests_and_is_renewed_at_midnight(string page, int ration, string granted)
    {
        var player = await Join("青");
        // Asking before there is a save gives an empty reply and costs nothing: the full ration is
        // still granted below.
        Assert.Equal("", (await Post("GetCharacterSave.php", player)).Ok);
        await Upload(player, Save);

        for (var day = 0; day < 2; day++)
        {
            var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Post(page, player)));
            // Of eight racing requests exactly the ration may succeed, for instance two saves and
            // six NotEnough. The order is left open.
            Assert.Equal(Enumerable.Repeat(granted, ration), replies.Select(reply => reply.Ok).Where(body => body != "NotEnough"));
            // Seventeen hours after 07:08:09 it is 00:08:09 the next day. Less than a full day has
            // passed, so the ration must follow the date and not a span of 24 hours.
            Pass(TimeSpan.FromHours(17));
        }
    }

    [Theory]
    [InlineData("UpdateCharacterSave.php")]
    [InlineData("GetCharacterSave.php")]
    [InlineData("GetRepairSave.php")]
    [InlineData("NewChat.php")]
    [InlineData("GetConvert.php")]
    public async Task Nobody_acts_for_the_character_of_another(string page)
    {
        var (owner, stranger) = (await Join("青"), await Join("白"));
        await Upload(owner, Save);
        // One form carries the fields of all five pages. Its save differs from the owner's, so a
        // write that slipped through would show in the last assertion.
        var form = new { owner.Area, owner.Name, Account = "青号", Save = "{}", Content = "你好" };

        Assert.Equal(HttpStatusCode.Unauthorized, (await Post(page, form)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Post(page, form, ("Token", stranger.Token))).Status);
        Assert.Equal(Save, (await Post("GetCharacterSave.php", owner)).Ok);
    }

    [Theory]
    [InlineData("a save as long as the server keeps", "gzip", 100_000, HttpStatusCode.OK)]
    [InlineData("a save longer than the server keeps", "gzip", 100_001, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("the same, sent as it is", "", 100_001, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("a small packet that unpacks to 8 MiB", "gzip", 8 << 20, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("a packing the server does not know", "br", 100, HttpStatusCode.UnsupportedMediaType)]
    [InlineData("a packet that is not one", "gzip", -1, HttpStatusCode.BadRequest)]
    public async Task A_packed_save_is_unpacked_as_far_as_the_server_keeps_and_comes_back_packed(
        string what, string encoding, int length, HttpStatusCode status)
    {
        await Restart("CloudSaveLength=100000");
        var player = await Join("青");
        // The JSON around the filler is ten characters long, so the save has exactly the given
        // length; 100,000 takes 99,990 letters. A length of -1 gives an empty bag.
        var save = $$"""{"Bag":"{{new string('a', Math.Max(0, length - 10))}}"}""";
        var form = Encoding.UTF8.GetBytes($"Area=0&Name=%E9%9D%92&Token={player.Token}&Save={Uri.EscapeDataString(save)}");
        // Only a gzip case with a real length is packed. The br and -1 cases send the plain form
        // under a label that does not fit it.
        var body = new ByteArrayContent(encoding == "gzip" && length >= 0 ? Gzip(form) : form);
        body.Headers.ContentType = new("application/x-www-form-urlencoded");
        if (encoding.Length > 0)
            body.Headers.ContentEncoding.Add(encoding);

        Assert.True(status == (await PostBody("UpdateCharacterSave.php", body)).Reply.Status, what);
        var download = await PostBody("GetCharacterSave.php", new FormUrlEncodedContent(
            [new("Area", "0"), new("Name", "青"), new("Token", player.Token)]));
        // A refused upload must leave nothing behind, so the download is then empty and carries no
        // encoding.
        Assert.Equal(status == HttpStatusCode.OK ? (save, "gzip") : ("", ""), (download.Reply.Ok, download.Encoding));
    }

    [Fact]
    public async Task Two_saves_are_read_at_a_time_and_the_next_is_told_the_server_is_busy()
    {
        var player = await Join("青");
        List<HeldForm> held = [new(player), new(player)];
        // ToList starts both uploads now. Left lazy, they would not be sent until the list was
        // read, and the wait for Reading below would never end.
        var uploads = held.Select(form => PostBody("UpdateCharacterSave.php", form, awaitReading: true)).ToList();
        await Task.WhenAll(held.Select(form => form.Reading));

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Upload(player, Save)).Status);
        held.ForEach(form => form.Finish());
        Assert.All(await Task.WhenAll(uploads), upload => Assert.Equal("OK", upload.Reply.Ok));
        // Shows that finished uploads give their places back.
        Assert.Equal("OK", (await Upload(player, Save)).Ok);
    }

    /// <summary>A form whose sender stops halfway until told to go on, as a slow connection does.</summary>
    private sealed class HeldForm : HttpContent
    {
        private readonly Player player;

        /// <summary>
        /// Continuations run elsewhere, so the test does not carry on inside the SetResult call of
        /// the code that is sending the form.
        /// </summary>
        private readonly TaskCompletionSource reading = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource finishing = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public HeldForm(Player player)
        {
            this.player = player;
            Headers.ContentType = new("application/x-www-form-urlencoded");
        }

        public Task Reading => reading.Task;

        /// <summary>
        /// SetResult throws the second time, so a form can be finished, and likewise sent, only
        /// once.
        /// </summary>
        public void Finish() => finishing.SetResult();

        protected override async Task SerializeToStreamAsync(Stream stream, System.Net.TransportContext? context)
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"Area={player.Area}&Name={Uri.EscapeDataString(player.Name)}&Token={player.Token}"));
            // Without the flush the first half could stay in a buffer, and Reading would be
            // reported before the server had anything to read.
            await stream.FlushAsync();
            reading.SetResult();
            await finishing.Task;
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"&Save={Uri.EscapeDataString(Save)}"));
        }

        /// <summary>
        /// With no length known beforehand, the client sends the body as it is written and need not
        /// have all of it first, which a form that stops halfway could not provide.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }

    private static byte[] Gzip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner block must close before the bytes are taken, because GZipStream writes its
        // last data on disposal. That closes the MemoryStream too, but ToArray still works on a
        // closed one.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    private Task<Reply> Upload(Player player, string save) => Post("UpdateCharacterSave.php", player, ("Save", save));
}
