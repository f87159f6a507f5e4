/*
 * Checks how PeopleManager adds up a person's strength: single attributes through CalNum, worn
 * pieces, techniques and talents through GetPlayerTotal, and the weighted sum through
 * GetBattleNum. People are mostly compared as their JSON text, so a change in a field that is not
 * expected to move also fails a test. The last tests hold two faster paths to the plain ones:
 * PersonCopy.Of to the JSON copy, and GetPlayerFigures to the full totals.
 */
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public sealed class TotalsTests : GameTest
{
    // The field that each attribute id raises, by id; "#" marks a whole-number field, which drops the fraction.
    private static readonly string?[] FieldOfId =
    [
        "MaxHp", "MaxMp", null, "Speed", "Hit", "Dodge", "Crit", "CritDemage", "Strength#", "Force#", "Sense#", "Agile#",
        "Attack", "Defend", "AttackAdd", "DefendAdd", "TrueDemage", "TrueDefend",
        "DizzyResist", "ConfuseResist", "WeakResist", "FragileResist", "PoisonResist", "WaiHurtResist", "NeiHurtResist", "SilentResist", "SlowResist",
        "Smart#", "Attractive#", "Luck#", "Good#", "Collect#", "Plant#", "Mine#", "Cook#", "Talk#", "Make#", "Enchant#", "Cure#", "Poison#",
        "Gold#", "Wood#", "Water#", "Fire#", "Soil#", "Wind#", "Thunder#",
    ];

    /// <summary>
    /// Runs from -1 to one past the last id, so both out-of-range neighbours are tried; like the
    /// null entry at 2, they must change nothing.
    /// </summary>
    public static TheoryData<int> EveryId => [.. Enumerable.Range(-1, FieldOfId.Length + 2)];

    [Theory]
    [MemberData(nameof(EveryId))]
    public void EachAttributeRaisesItsOwnFieldAndNoOther(int id)
    {
        var before = JsonNode.Parse(JsonCodec.Write(new Npc()))!.AsObject();
        var after = JsonNode.Parse(JsonCodec.Write(PeopleManager.CalNum(new Npc(), id, 1.5f)))!.AsObject();
        // Names each field whose JSON differs, so raising a second field by mistake shows up as an
        // extra entry.
        var changed = after.Where(pair => !JsonNode.DeepEquals(pair.Value, before[pair.Key])).Select(pair => $"{pair.Key}={pair.Value?.ToJsonString()}");

        var field = FieldOfId.ElementAtOrDefault(id);
        // Good is stored as text, so its case must come before the general one for whole numbers.
        string[] expected = field switch
        {
            null => [],
            "Good#" => ["Good=\"1\""],
            _ when field.EndsWith('#') => [$"{field[..^1]}=1"],
            _ => [$"{field}=1.5"],
        };
        Assert.Equal(expected, changed);
    }

    [Fact]
    public void BattlePowerWeighsTheAttributes()
    {
        // A blank person scores below zero, so code that shows battle power has to cope with a
        // negative number.
        Assert.Equal(-1780, PeopleManager.GetBattleNum(new Npc()), 0.01f);
        Assert.Equal(144, PeopleManager.GetBattleNum(new Npc { MaxHp = 1000, Hit = 0.9f, CritDemage = 1.5f, Attack = 100 }), 0.01f);
    }

    [Fact]
    public void WholeAttributesDropTheFractionAndUnknownOnesAddNothing()
    {
        var person = new Npc();
        // The fraction is cut towards zero: 2.9 gives 2 and -2.9 gives -2, not -3. Ids 2 and 47
        // have no field.
        foreach (var (id, value) in new[] { (8, 2.9f), (30, -2.9f), (46, 1.5f), (2, 9), (47, 9) })
            PeopleManager.CalNum(person, id, value);
        Assert.Equal(JsonCodec.Write(new Npc { Strength = 2, Good = "-2", Thunder = 1 }), JsonCodec.Write(person));
    }

    [Fact]
    public void WornPiecesAndTechniquesAddUpBeforeThePrimaryStatsMultiply()
    {
        var player = GameData.playerData;
        (player.MaxHp, player.Attack, player.Force) = (300, 30, -50);
        // The first piece is worn and the second is not, so the 999 must not count.
        player.EquipBack.Slots =
        [
            new() { Isequip = true, Inherent = [new() { From = AttributeId.Hp, To = 100 }], Addition = [new() { From = AttributeId.Physique, To = 3000 }] },
            new() { Inherent = [new() { From = AttributeId.Hp, To = 999 }] },
        ];
        // Level "1" picks the value at index 1, which is 100, and the five WOOD talent levels
        // raise it by a tenth to 110.
        GameData.internalData.GongFas.Add(new() { Id = 9000, GongFaType = ElementType.WOOD, Add = [new() { From = "攻击", To = [1, 100] }] });
        player.GongFas.Add(new() { From = 9000, To = "1" });
        GameData.RTData.TalentLevel[1] = 5;

        var total = PeopleManager.GetPlayerTotal();
        // (300 + 100) x 1.5 gives 600; multiplying before the piece is added would give 550.
        // Attack is 30 + 110 = 140.
        Assert.Equal((600, 600), (total.MaxHp, total.Hp));
        Assert.Equal(140, total.Attack, 0.001f);
        // GetPlayerAdd gives the additions alone, before any multiplying, and the player's own
        // MaxHp is not written to.
        Assert.Equal((100, 300), (PeopleManager.GetPlayerAdd().MaxHp, player.MaxHp));
    }

    [Fact]
    public void ATiredPetFightsWithAShareOfItsStrength()
    {
        // The share of 0.5 halves health and attack but leaves TrueDemage at 6.
        var tired = PeopleManager.GetNpcTotal(new Pet { MaxHp = 200, Hp = 200, Attack = 40, TrueDemage = 6 }, 0.5f);
        Assert.Equal((100, 100, 20, 6), (tired.MaxHp, tired.Hp, tired.Attack, tired.TrueDemage));
    }

    [Fact]
    public void ThePersonCopyEqualsTheSaveRulesCopyAndSharesNothing()
    {
        LateSave.Fill(game);
        var expected = JsonCodec.Write(JsonCodec.Copy<Npc>(GameData.playerData));
        var copy = PersonCopy.Of(GameData.playerData);
        Assert.Equal(expected, JsonCodec.Write(copy));

        // These changes reach nested lists and objects of the copy; had one been shared with the
        // player, the second JSON text would differ.
        copy.ItemBack.Slots[0].ChangeNum(1);
        copy.EquipBack.Slots[0].Inherent[0].To++;
        copy.EquipBack.Slots[0].Set.Add("");
        Assert.Equal(expected, JsonCodec.Write(JsonCodec.Copy<Npc>(GameData.playerData)));
    }

    [Fact]
    public void TheFiguresOfAFullBagAreTheTotalsWithoutTheBags()
    {
        LateSave.Fill(game, pieces: 1_000);
        var (total, figures) = (PeopleManager.GetPlayerTotal(), PeopleManager.GetPlayerFigures());
        Assert.Equal((1_000, 0), (total.EquipBack.Slots.Count, figures.EquipBack.Slots.Count));
        Assert.Empty(figures.ItemBack.Slots);

        (total.ItemBack, total.EquipBack) = (figures.ItemBack, figures.EquipBack);
        // The bags are the one allowed difference, so the totals take over the empty ones before
        // the texts are compared.
        Assert.Equal(JsonCodec.Write(total), JsonCodec.Write(figures));
        Assert.Equal(PeopleManager.GetBattleNum(total), PeopleManager.PlayerBattleNum());
    }
}
