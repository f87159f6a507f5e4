/*
 * Checks the two guards on a save's contents: SaveFlaws.Find, which walks a loaded object and
 * names the path to a flaw or returns null, and JsonCodec, which with its Finite options refuses
 * numbers that are not finite. The small private classes at the end stand in for real save data,
 * and their nullable marks and attributes decide what counts as a flaw.
 */
namespace Ryn.Tests;

public sealed class SaveFlawsTests
{
    /// <summary>
    /// Null passes where the declared type allows it, as in Note, the elements of Loose and the
    /// values of Pets. Elsewhere it is reported with its path, list places by index and dictionary
    /// entries by key.
    /// </summary>
    [Theory]
    [InlineData("""{"Bag":{"Name":"囊","Slots":[]},"Pets":{}}""", null)]
    [InlineData("""{"Bag":{"Name":"囊","Slots":[],"Note":null,"Loose":[null]},"Pets":{"阿黄":null}}""", null)]
    [InlineData("""{"Bag":null,"Pets":{}}""", "Keeper.Bag is missing")]
    [InlineData("""{"Bag":{"Name":null,"Slots":[]},"Pets":{}}""", "Keeper.Bag.Name is missing")]
    [InlineData("""{"Bag":{"Name":"囊","Slots":[{"Name":"刀","Slots":[]},null]},"Pets":{}}""", "Keeper.Bag.Slots[1] is missing")]
    [InlineData("""{"Bag":{"Name":"囊","Slots":[]},"Pets":{"阿黄":{"Name":"阿黄","Slots":[null]}}}""", "Keeper.Pets[阿黄].Slots[0] is missing")]
    public void OnlyAHoleWhereNothingMayBeIsAFlaw(string json, string? flaw) => Assert.Equal(flaw, SaveFlaws.Find(JsonCodec.Read<Keeper>(json)));

    /// <summary>
    /// Count must fit an int, so 2147483648, one above the largest, is refused like 1.5. Weight may
    /// have a fraction or be empty, but not be NaN.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":"-12","Weight":"2.5"}""", null)]
    [InlineData("""{"Count":"3","Weight":""}""", null)]
    [InlineData("""{"Count":"三","Weight":"1"}""", "Tally.Count holds no number")]
    [InlineData("""{"Count":"2147483648","Weight":"1"}""", "Tally.Count holds no number")]
    [InlineData("""{"Count":"1.5","Weight":"1"}""", "Tally.Count holds no number")]
    [InlineData("""{"Count":"1","Weight":"NaN"}""", "Tally.Weight holds no number")]
    [InlineData("""{"Count":"1","Weight":"重"}""", "Tally.Weight holds no number")]
    public void ANumberKeptAsTextMustBeOne(string json, string? flaw) => Assert.Equal(flaw, SaveFlaws.Find(JsonCodec.Read<Tally>(json)));

    /// <summary>
    /// 1e39 is too large for the float Weight and 1e309 for the doubles in Marks; both would turn
    /// into infinity.
    /// </summary>
    [Theory]
    [InlineData("""{"Weight":1.5,"Marks":[2,"3.5"]}""", true)]
    [InlineData("""{"Weight":"NaN","Marks":[]}""", false)]
    [InlineData("""{"Weight":1,"Marks":[1,"-Infinity"]}""", false)]
    [InlineData("""{"Weight":1e39,"Marks":[]}""", false)]
    [InlineData("""{"Weight":1,"Marks":[1e309]}""", false)]
    public void ANumberThatIsNotFiniteIsNotRead(string json, bool read) =>
        Assert.Equal(read, JsonCodec.TryRead<Scale>(json, out _, JsonCodec.Finite));

    [Theory]
    [InlineData("""{"Weight":0.036619447,"Marks":[1E-3,-0,"2.5"]}""", 0.036619447f, "0.001 -0 2.5")]
    [InlineData("""{"Weight":"\u0031.5","Marks":[" 7 ","3.4028235E+38"]}""", 1.5f, "7 3.4028235E+38")]
    [InlineData("""{"Weight":12345678,"Marks":[1.7976931348623157E+308]}""", 12345678f, "1.7976931348623157E+308")]
    public void AFigureReadsAsItsWordsDoWrittenAnyWay(string json, float weight, string marks)
    {
        var scale = JsonCodec.Read<Scale>(json, JsonCodec.Finite);
        Assert.Equal(weight, scale.Weight);
        // Parsing with the invariant culture keeps the expected values the same on machines that
        // write a decimal comma.
        Assert.Equal(marks.Split(' ').Select(mark => double.Parse(mark, System.Globalization.CultureInfo.InvariantCulture)), scale.Marks);
    }

    private sealed class Keeper
    {
        public Holder Bag = new();
        public Dictionary<string, Holder?> Pets = [];
    }

    private sealed class Holder
    {
        public string Name = "";
        public string? Note { get; set; }
        public List<Holder> Slots = [];
        public List<Holder?> Loose = [];
    }

    private sealed class Tally
    {
        [NumberText]
        public string Count = "0";

        [NumberText(whole: false)]
        public string Weight { get; set; } = "0";

        /// <summary>
        /// Carries no NumberText, so its words must not be reported as a bad number.
        /// </summary>
        public string Name = "七";
    }

    private sealed class Scale
    {
        public float Weight { get; set; }
        public double[] Marks = [];
    }
}
