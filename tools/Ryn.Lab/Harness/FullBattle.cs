/*
 * Sets up the two sides of a full battle in separate calls. Enter starts the fight against the
 * four beasts without touching the pets, so DeployPets has to come first.
 */
namespace Ryn.Lab;

/// <summary>A battle with every place taken: the player and three pets against four beasts.</summary>
public static class FullBattle
{
    private static readonly string[] Pets = ["赤尾狐", "寒潭龟", "食铁兽"];
    private static readonly string[] Beasts = ["野狼", "狼王", "野猪王", "魔化的老鼠"];

    /// <summary>
    /// Replaces the pets the player had, so repeated calls do not add up; a count above 3 still
    /// gives three.
    /// </summary>
    public static void DeployPets(int count = 3)
    {
        GameData.playerData.Pets.Clear();
        foreach (var (index, name) in Pets.Take(count).Index())
        {
            // Quality drops a grade per pet: index 0 is EPIC, index 2 two grades below.
            var pet = PeopleManager.GeneratePet(name, ItemQuality.EPIC - index, MyHelper.NowMaker(), 3);
            pet.IsEquip = true;
            GameData.playerData.Pets.Add(pet);
        }
    }

    public static BattleData Enter(float strength = 1)
    {
        MyHelper.EnterBattle([.. Beasts], strength);
        return Stage.Find<BattleData>()!;
    }
}
