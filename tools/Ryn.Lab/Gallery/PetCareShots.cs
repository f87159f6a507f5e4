/*
 * Writes the hatching slots and the job board straight into the player's data, then opens the
 * matching tab of the pet screen.
 */
namespace Ryn.Lab;

/// <summary>The hatching slots and the job board, both in use.</summary>
internal static class PetCareShots
{
    [Shot("pet-hatching")]
    private static void Hatching(GameHarness game)
    {
        game.EnterGame();
        var slots = GameData.playerData.Hatchs;
        slots[3].IsUnlocked = slots[4].IsUnlocked = true;
        // The end times are 0, 83 and 166 minutes from now, so the first egg is due at once and
        // the others still wait.
        foreach (var (index, egg) in new[] { "随机宠物蛋·初级", "火系宠物蛋·高级", "破损宠物蛋·中级" }.Index())
            (slots[index].Id, slots[index].EndTime) = (ItemMgr.GetItem(egg)!.Id, GameData.NowTime.AddMinutes(index * 83));
        game.OpenPets("孵化");
    }

    [Shot("pet-jobs")]
    private static void Jobs(GameHarness game)
    {
        game.EnterGame();
        var board = GameData.playerData.PetWorks;
        board.AddRange(new[] { 0, 3, 5, 6, 8, 9 }.Select(kind => UIPetPanel.Works[kind].Roll()));
        // Only the first two of the six jobs get a pet; the other four stay open.
        foreach (var (index, name) in new[] { "看门犬", "团子猫" }.Index())
        {
            var pet = PeopleManager.GeneratePet(name, ItemQuality.NICE, MyHelper.NowMaker(), 1);
            PeopleManager.AddPet(pet, false);
            board[index].Assign(pet);
        }
        game.OpenPets("打工");
    }
}
