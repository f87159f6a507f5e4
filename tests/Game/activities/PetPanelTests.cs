/*
 * Works the pet panel as a player would: deploying, releasing, raising, resting and sacrificing
 * pets, and widening the list. Tests put pets into the save with Keep, set their state and then
 * call Open, which shows the panel and empties the message log. Row finds the line of one pet, and
 * Pick runs a service that first asks for a pet. Results are read from the save, the panel's texts
 * and the messages.
 */
namespace Ryn.Tests;

public sealed class PetPanelTests : GameTest
{
    private static List<Pet> Pets => GameData.playerData.Pets;

    private static ref int Points => ref GameData.RTData.ManyNum[NumIndex.PetSacrificePoints];

    private UIPetPanel Panel => game.Top<UIPetPanel>();

    [Fact]
    public void ThreePetsFightAtMost_AndOnlyAnIdleOneIsReleased()
    {
        var (cat, dog, rat, fox) = (Keep("团子猫"), Keep("看门犬"), Keep("寻金鼠"), Keep("赤尾狐"));
        dog.IsWorking = true;
        Open();
        // The fourth click is refused because the limit of four counts the player too. Work does
        // not bar a pet from the team, so the dog joins.
        foreach (var pet in Pets)
            game.Click(Row(pet).equipBtn);
        Assert.Equal([cat, dog, rat], Pets.Where(pet => pet.IsEquip));
        game.Click(Row(cat).equipBtn);
        game.Click(Row(fox).equipBtn);
        // By now the dog works, the fox has taken the cat's place in the team and the cat is idle,
        // so the cat alone can go.
        foreach (var pet in new[] { dog, fox, cat })
        {
            game.Click(Row(pet).dropBtn);
            game.Click("确定");
        }

        Assert.Equal(
            ["你的小队人数已到达4，无法上阵新的宠物！", "宠物:团子猫已休息", "该宠物正在打工中，无法放生！", "该宠物正在出战中，无法放生！"], game.Messages);
        Assert.Equal([dog, rat, fox], game.Shown<UIPetGrid>().Select(row => row.savePet));
        Assert.Same(Panel.listTrans[(int)ElementType.FIRE], Row(fox).Node.Parent);
    }

    [Fact]
    public void TheListGrowsToFiftyAndNoFurther()
    {
        (GameData.playerData.PetCapacity, GameData.RTData.GodMoney) = ("49", 250);
        Open();
        // The first press costs 100 stones and reaches 50; the second is refused at the limit and
        // costs nothing.
        for (var press = 0; press < 2; press++)
        {
            game.Click(Panel.addBtn);
            game.Click("确定");
        }

        game.Step(2);
        Assert.Equal(("宠物栏容量：0/50", 150, "已经达到了最大栏位"), (Panel.numText.Value, GameData.RTData.GodMoney, game.Messages[^1]));
    }

    [Theory]
    [InlineData("团子猫", "无属性宠物碎片")]
    [InlineData("紫电鳗", "雷之宠物碎片")]
    public void StarsAndGrowthCostTheElementsFragments_UpToTheirLimits(string species, string fragment)
    {
        var pet = Keep(species);
        (pet.Star, pet.Curve) = (9, 1);
        ItemMgr.AddItem(fragment, 29, false);
        Open();
        // 29 fragments are too few for the tenth star. Twelve more make 41, of which the star and
        // the growth step together take 40.
        Pick(Panel.upStarBtn, confirm: true);
        Assert.Equal(9, pet.Star);

        ItemMgr.AddItem(fragment, 12, false);
        Pick(Panel.upStarBtn, confirm: true);
        Pick(Panel.evolutiontn, confirm: true);
        Assert.Equal((10, "101.00", 1), (pet.Star, pet.Growth, ItemMgr.GetItemNum(fragment)));

        // At the limits the refusal follows the choice of the pet, so there is nothing to confirm.
        Pick(Panel.upStarBtn);
        Pick(Panel.evolutiontn);
        Assert.Equal(["该宠物已经达到了最大星级！", "无法继续进化！"], game.Messages[^2..]);
    }

    [Fact]
    public void ARestCostsMoney_AndWithoutItExplainsItself()
    {
        var pet = Keep("团子猫");
        (pet.Energy, GameData.RTData.Money) = (-2, 500);
        Open();
        // The first rest takes the 500 and adds 30 energy, from -2 to 28. The second finds no
        // money and changes nothing.
        for (var press = 0; press < 2; press++)
        {
            game.Click("休养");
            game.Click("选择");
        }

        Assert.Equal((28, 0), (pet.Energy, GameData.RTData.Money));
        Assert.True(game.Sees("下次记得准备足够的钱"));
    }

    [Fact]
    public void SacrificesAddUpToANewPet_WhichTakesAllThePoints()
    {
        var fox = Keep("赤尾狐", ItemQuality.NICE);
        (fox.IsWorking, Points) = (true, 14);
        Open();
        // A working pet is not accepted, so points and list stay as they were. Once idle, the fox
        // adds 3 points to the 14.
        Pick(Panel.sacrificeBtn);
        Assert.Equal((14, 1), (Points, Pets.Count));
        fox.IsWorking = false;
        Pick(Panel.sacrificeBtn);
        Assert.Equal(("宠物献祭：17/15", 0), (Panel.sacrificeText.Value, Pets.Count));

        // With 15 points reached, the same button starts the making of a new pet instead of asking
        // for one to give up.
        game.Click(Panel.sacrificeBtn);
        // The best star band at its top, the first species, and a quality draw that only the two surplus points make a hit.
        game.Draws.Queue(0.04, 0.99, 0, 0.011);
        game.RunUntil(() => Pets.Count > 0);
        Assert.Equal(("团子猫", 6, ItemQuality.PERFECT, 0), (Pets[0].Name, Pets[0].Star, Pets[0].Quality, Points));
        Assert.True(game.Sees("星级：6"));
    }

    [Fact]
    public void AFullListKeepsThePoints()
    {
        Keep("团子猫");
        (GameData.playerData.PetCapacity, Points) = ("1", 15);
        Open();
        game.Click(Panel.sacrificeBtn);
        // Leaves time for a pet to arrive, so that unchanged points mean a refusal and not a wait.
        game.Run(4);
        Assert.Equal(15, Points);
        Assert.Equal(["宠物栏位不足，无法获得新宠物！当前最大容量：1"], game.Messages);
    }

    [Fact]
    public void ARowOfThePickerShowsThePetWithoutPickingIt()
    {
        var pet = Keep("赤尾狐");
        (pet.Dodge, pet.Hit) = (0.00005f, 0.9f);
        // The callback fails the test, so a click on the row's name must open the view and not
        // count as a choice.
        UtilitiesHelper.CreatePetList(() => Assert.Fail("picked"));
        game.Step();
        game.Click("赤尾狐");
        Assert.Same(pet, game.Top<UIPetView>().savePet);
        // A very small share gets a third decimal, where two would round 0.005% away.
        Assert.True(game.Sees("闪避：0.005%") && game.Sees("命中：90.00%"));
    }

    /// <summary>
    /// Adds straight to the saved list, past the capacity check and the message of AddPet, and
    /// returns the stored pet for further set-up.
    /// </summary>
    private static Pet Keep(string species, ItemQuality quality = ItemQuality.NORMAL)
    {
        Pets.Add(PeopleManager.GeneratePet(species, quality, new MakerData(), star: 0));
        return Pets[^1];
    }

    private void Open()
    {
        game.Click("主页");
        game.Click("宠物");
        // Clears what opening the panel may have logged, so tests can compare the whole list of
        // messages.
        game.Messages.Clear();
    }

    private UIPetGrid Row(Pet pet) => game.Shown<UIPetGrid>().Single(row => row.savePet == pet);

    /// <summary>
    /// Clicks the choice by its caption alone, so the tests that use it keep a single pet.
    /// </summary>
    private void Pick(Button service, bool confirm = false)
    {
        game.Click(service);
        game.Click("选择");
        if (confirm)
            game.Click("确定");
    }
}
