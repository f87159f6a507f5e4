/*
 * Fills the pet lists from a fixed table and reuses them for the details and the sacrifice. The
 * forest needs no pets and starts from a plain game.
 */
namespace Ryn.Lab;

/// <summary>The pet lists, one pet's details, a pet made from sacrifices, and the pet forest.</summary>
internal static class PetShots
{
    private static readonly (string Name, ItemQuality Quality, int Star, int Level)[] Kept =
    [
        ("团子猫", ItemQuality.NORMAL, 0, 3), ("食铁兽", ItemQuality.RARE, 4, 21), ("啸金虎", ItemQuality.EPIC, 6, 34),
        ("赤尾狐", ItemQuality.NICE, 2, 12), ("火冠鸡", ItemQuality.GOOD, 1, 7), ("惊雷麒麟", ItemQuality.PERFECT, 10, 48),
    ];

    [Shot("pets")]
    private static void Lists(GameHarness game)
    {
        game.EnterGame();
        foreach (var (name, quality, star, level) in Kept)
        {
            var pet = PeopleManager.GeneratePet(name, quality, MyHelper.NowMaker(), star);
            // Each pass grants slightly more experience than the current level needs and then
            // upgrades, so the loop ends only as long as ActionUpgrade raises the level.
            while (pet.Level < level)
            {
                pet.ChangeExp(1.02f * pet.NeedExp(pet.Level) + 20);
                pet.ActionUpgrade(show: false);
            }

            // Levels 21, 34 and 48 pass this test, so three of the six pets are equipped.
            pet.IsEquip = level > 20;
            PeopleManager.AddPet(pet, show: false);
        }

        GameData.RTData.ManyNum[NumIndex.PetSacrificePoints] = 9;
        game.Click("主页");
        game.Click("宠物");
    }

    [Shot("pet-view")]
    private static void View(GameHarness game)
    {
        Lists(game);
        game.Click("啸金虎");
    }

    [Shot("pet-created")]
    private static void Created(GameHarness game)
    {
        Lists(game);
        // Overrides the 9 points set by Lists, and must do so before the button is clicked.
        GameData.RTData.ManyNum[NumIndex.PetSacrificePoints] = 17;
        game.Click(game.Top<UIPetPanel>().sacrificeBtn);
        game.Run(3.5f);
    }

    [Shot("pet-forest")]
    private static void Forest(GameHarness game)
    {
        game.EnterGame();
        game.Click("主页");
        game.Click("宠物森林");
    }
}
