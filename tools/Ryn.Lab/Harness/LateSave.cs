namespace Ryn.Lab;

/// <summary>Turns a new game's character into one who has played for months, for benches and pictures.</summary>
public static class LateSave
{
    private const int Level = 86;

    /// <summary>The equipment bag of an ordinary late save; the benches also try bags many times as full.</summary>
    public const int Pieces = 200;

    /// <summary>The bags at which the benches measure what must not grow with the bag: the ordinary one, and those of hoarders.</summary>
    public static readonly int[] Hoards = [Pieces, 1_000, 3_000, 10_000];

    /// <summary>How much more a measure, taken at each of the <see cref="Hoards"/>, is for each piece more in the bag.</summary>
    public static double PerPieceMore(IReadOnlyList<long> atHoards) => (double)(atHoards[^1] - atHoards[0]) / (Hoards[^1] - Hoards[0]);

    private const int ItemRows = 150;
    private const int Pets = 50;
    private const int SpareSlots = 20;
    private const int Skills = 16;
    private const int Techniques = 14;

    private static PlayerData Player => GameData.playerData;

    private static InternalData Tables => GameData.internalData;

    /// <param name="pieces">How many pieces of equipment the bag holds; a hoarder's bag can grow far beyond the usual.</param>
    public static void Fill(GameHarness game, int pieces = Pieces)
    {
        Grow();
        FillEquipBag(pieces);
        FillItemBag();
        Learn();
        Tame();
        Player.Titles.Add(new TitleData { Name = "富甲一方", Quality = ItemQuality.RARE, Description = "十里八乡都来借过钱。" });
        Player.Titles.Add(new TitleData { Name = "澜汀强者", Quality = ItemQuality.EPIC, Description = "报上名号，山贼自会让路。", IsEquip = true });
        EventManager.DispachEvent(EventCode.EVENT_PROPERTY, new EventPanelDto());
        game.Step();
        game.Messages.Clear();
    }

    private static void Grow()
    {
        var counters = GameData.RTData;
        (counters.Level, counters.Exp, counters.Money, counters.GodMoney, counters.Fame) = (Level, 412_500, 3_286_400, 860, 12_400);
        (counters.PerceptionLevel, counters.PerceptionPoint, counters.PerceptionMin, counters.PerceptionMax) = (31, 2_640_000, 176, 305);
        (counters.AttributePoint, counters.SkillPoint, counters.EndlessLayer, counters.EndlessLayerMax) = (12, 46, 38, 64);
        counters.TalentLevel = [4, 2, 6, 3, 0, 1, 5];
        counters.Statistics[StatIndex.SecondsPlayed] = 63 * 3600;
        counters.Statistics[StatIndex.DailyContracts] = 41;
        counters.Statistics[StatIndex.BountyContracts] = 17;
        (Player.MaxHp, Player.MaxMp, Player.Attack, Player.Defend, Player.Speed) = (2100, 2000, 288, 273, 77);
        (Player.Strength, Player.Force, Player.Sense, Player.Agile) = (80, 110, 45, 56);
        (Player.Hp, Player.Mp) = (Player.MaxHp, Player.MaxMp);
    }

    /// <summary>Fills the equipment bag up to that many pieces with ones that nobody wears, as a player does who keeps all they find.</summary>
    public static void Hoard(int pieces)
    {
        var bag = Player.EquipBack;
        var templates = Tables.Equips.FindAll(template => template.Level is > Level - 30 and <= Level);
        bag.Capaticy = Math.Max(bag.Capaticy, pieces + SpareSlots);
        var randomId = bag.GetRandomId();
        while (bag.Slots.Count < pieces)
        {
            var piece = ItemMgr.GenerateEquip(Rng.Pick(templates).Id, AnyQuality(), MyHelper.NowMaker());
            piece.RandomId = randomId++;
            bag.Slots.Add(piece);
        }
    }

    private static void FillEquipBag(int pieces)
    {
        var bag = Player.EquipBack;
        var gems = Tables.Items.FindAll(item => item.Effect.Any(effect => effect.From.StartsWith("镶嵌")));
        bag.Slots.Clear();
        bag.Capaticy = 0;
        Hoard(pieces);
        foreach (var slot in bag.Slots.GroupBy(piece => piece.EquipType))
        {
            var best = slot.MaxBy(piece => piece.Score)!;
            (best.Isequip, best.IsLocked) = (true, true);
            best.Set = best.Set.ConvertAll(_ => Rng.Pick(gems).Name);
            best.UpdateEquip();
        }
    }

    private static void FillItemBag()
    {
        var bag = Player.ItemBack;
        var missing = Tables.Items.Where(item => Player.GetItemSlot(item.Id) is null).OrderBy(_ => Rng.Value);
        bag.Capaticy = ItemRows + SpareSlots;
        foreach (var item in missing.Take(ItemRows - bag.Slots.Count).ToList())
            Player.AddItem(item.Name, Rng.Range(1, 60));
    }

    private static void Learn()
    {
        foreach (var skill in Spread(Tables.Skills.FindAll(skill => Player.Skills.All(known => known.Id != skill.Id)), Skills))
            Player.Skills.Add(new SkillSimple { Id = skill.Id, Level = Rng.Range(0, skill.GetNeed(0).Length).ToString() });
        foreach (var technique in Spread(Tables.GongFas, Techniques))
            Player.GongFas.Add(new GFSimple { From = technique.Id, To = Rng.Range(0, technique.GetNeed().Length).ToString() });
    }

    private static void Tame()
    {
        Player.PetCapacity = (Pets + SpareSlots).ToString();
        while (Player.Pets.Count < Pets)
        {
            var pet = PeopleManager.GeneratePet(Rng.Pick(Tables.Pets).Name, AnyQuality(), MyHelper.NowMaker(), Rng.Range(0, Pet.MaxStar));
            pet.IsEquip = Player.Pets.Count == 0;
            Player.Pets.Add(pet);
        }
    }

    private static ItemQuality AnyQuality() => Rng.Pick(Enum.GetValues<ItemQuality>());

    private static IEnumerable<T> Spread<T>(List<T> table, int count) => table.Chunk(Math.Max(1, table.Count / count)).Select(run => run[0]).Take(count);
}
