/*
 * Checks the rules that Npc, Pet and PlayerData apply to themselves: experience curves, caps on
 * health, energy and level, affection words, loading from JSON, and item stacks. The base class is
 * told not to enter a game, so the tests build their own creatures and, for the stack test, their
 * own item table. Results are read back from properties, events and debug lines.
 */
namespace Ryn.Tests;

public sealed class CreatureTests() : GameTest(enterGame: false)
{
    [Fact]
    public void ExperienceCurvesGiveTheirExactValues()
    {
        int[] levels = [0, 1, 2, 3, 4, 5, 9, 10, 20, 30, 50, 100, 119];
        Assert.Equal([560, 678, 883, 1202, 1663, 2292, 7019, 8879, 48570, 138635, 501577, 2247379, 3068106], levels.Select(new Npc().NeedExp));
        Assert.Equal((138, 204), (new Pet().NeedExp(0), new Pet().NeedExp(1)));
        Assert.Equal(153, new Pet { Quality = ItemQuality.PERFECT, Star = 10 }.NeedExp(0));
    }

    [Fact]
    public void HealthIsCappedOnlyOnceItHasAMaximum_AndEveryAssignmentIsAnnounced()
    {
        List<string> kinds = [];
        EventManager.AddEventListener(EventCode.EVENT_ATTRIBUTE_CHANGE, data => kinds.Add(((EventAttributeDto)data).Kind));
        // MaxHp is still 0 here, which means no cap, so 500 stands, while Mp -1 is raised to 0.
        var npc = new Npc { Hp = 500, Mp = -1 };
        Assert.Equal((500, 0), (npc.Hp, npc.Mp));
        // Setting MaxHp adds no entry to kinds. The next Hp assignment is cut from 500 to 100 and
        // still announced.
        npc.MaxHp = 100;
        npc.Hp = 500;
        Assert.Equal(100, npc.Hp);
        Assert.Equal(["Hp", "Mp", "Hp"], kinds);
    }

    [Theory]
    [InlineData(999, 300, 120, 50)]
    [InlineData(-5, 0, 0, 0)]
    public void EachKindHasItsOwnLevelCap(int level, int person, int player, int pet) =>
        Assert.Equal((person, player, pet), (new Npc { Level = level }.Level, new PlayerData { Level = level }.Level, new Pet { Level = level }.Level));

    [Theory]
    [InlineData(-501, "不死不休")]
    [InlineData(-500, "深仇大恨")]
    [InlineData(0, "陌生")]
    [InlineData(25, "融洽")]
    [InlineData(1000, "情定三生")]
    public void AffectionHasAWord(int feeling, string word) => Assert.Equal(word, new Npc { Feeling = feeling }.GetFeelingName());

    /// <summary>
    /// The first two rows differ in key order alone: Hp 70 must end at 50 even when it is read
    /// before MaxHp. In the third, Energy 130 drops to 100 and MaxLevel 7 is ignored, since writing
    /// the pet gives 50.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxEnergy":100,"MaxHp":50,"MaxMp":20,"Energy":80,"Hp":70,"Mp":10}""", 80)]
    [InlineData("""{"Energy":80,"Hp":70,"Mp":10,"MaxEnergy":100,"MaxHp":50,"MaxMp":20}""", 80)]
    [InlineData("""{"Energy":130,"Hp":70,"Mp":10,"MaxEnergy":100,"MaxHp":50,"MaxMp":20,"MaxLevel":7}""", 100)]
    public void APetLoadsAlikeInEitherKeyOrder(string json, int energy)
    {
        var pet = JsonCodec.Read<Pet>(json);
        Assert.Equal((energy, 50, 10), (pet.Energy, pet.Hp, pet.Mp));
        pet.Energy += 30;
        Assert.Equal(100, pet.Energy);
        Assert.Contains("\"MaxLevel\":50", JsonCodec.Write(pet));
    }

    [Fact]
    public void APetsStarsAndExperienceAreBounded_ButItsEnergyHasNoFloor()
    {
        var pet = new Pet { MaxEnergy = 100, Energy = -2, Star = 11, Exp = "" };
        pet.ChangeExp(2.5f);
        Assert.Equal((-2, 10, "2.5"), (pet.Energy, pet.Star, pet.Exp));
        // 2.5 - 3 would fall below zero, so Exp stops at "0".
        pet.ChangeExp(-3);
        Assert.Equal("0", pet.Exp);
    }

    [Fact]
    public void APersonKeepsOneStackOfAnItem()
    {
        // The name leads to id 9 and the id to position 0 in Items, so both dictionaries must
        // agree with this one-entry list.
        GameData.internalData.Items = [new ItemBase { Id = 9, Name = "馒头", MaxNum = 5 }];
        (GameData.ItemNameDict["馒头"], GameData.ItemDict[9]) = (9, 0);
        var npc = new Npc { Name = "店小二" };
        // With MaxNum 5, removing from nothing makes no stack, 7 is cut to 5, 5 - 2 leaves 3, 3 +
        // 4 is cut to 5, and 5 - 9 removes the slot.
        foreach (var (change, left) in new (int, string?)[] { (-1, null), (7, "5"), (-2, "3"), (4, "5"), (-9, null) })
        {
            npc.AddItem("馒头", change);
            Assert.Equal(left, npc.ItemBack.Slots.SingleOrDefault()?.Num);
        }

        npc.ItemBack.Capaticy = 0;
        npc.AddItem("馒头", 1);
        npc.AddItem("龙肉", 1);
        Assert.Empty(npc.ItemBack.Slots);
        Assert.StartsWith("店小二物品栏容量不足， ", game.DebugLines[^2]);
        Assert.Equal("没有找到物体:龙肉", game.DebugLines[^1]);
    }
}
