using static Ryn.Platform.Rng;

namespace Ryn;

/// <summary>The enemies that the wanted board may name for a player of one level, and the price on their heads.</summary>
public sealed class Bounties
{
    private const int LevelReach = 6;
    private const int BeginnerLevel = 4;
    private const int BeginnerReach = 10;
    private const int LastChallenges = 3;

    private readonly List<Npc> challengers;
    private readonly List<Npc> roamers;

    /// <summary>A player with nobody near their level hunts the enemies of the last challenges and the last map.</summary>
    public Bounties(int level)
    {
        bool IsNear(Npc enemy) => Math.Abs(enemy.Level - level) <= LevelReach;

        var maps = GameData.internalData.Explores;
        challengers = Enemies(GameData.ChallengeList).FindAll(enemy => IsNear(enemy) || (level <= BeginnerLevel && enemy.Level <= BeginnerReach));
        roamers = Enemies(maps.SelectMany(map => map.Content)).FindAll(IsNear);
        if (challengers.Count == 0)
            challengers = Enemies(GameData.ChallengeList.TakeLast(LastChallenges));
        if (roamers.Count == 0)
            roamers = Enemies(maps[^1].Content);
    }

    public ContractSlot Draw() =>
        Range(0, challengers.Count + roamers.Count) < challengers.Count ? OnChallenger(Pick(challengers)) : OnRoamer(Pick(roamers));

    private static List<Npc> Enemies(IEnumerable<string> names) => [.. names.Select(name => PeopleManager.GetNpc(name))];

    // The fame is worked out from left to right: dividing by ten last keeps a whole result whole.
    private static ContractSlot OnChallenger(Npc enemy)
    {
        var need = Between(6, 10);
        var effort = need * (enemy.Level + 1);
        return On(enemy, need, new(
            Money: effort * Between(15, 19) + Between(3, 9),
            Exp: effort * Between(30, 35),
            Fame: (int)(need * 0.5f * (enemy.Level + 5) / 10f + Between(1, 2))));
    }

    private static ContractSlot OnRoamer(Npc enemy)
    {
        var need = Between(14, 20);
        var effort = need * (enemy.Level + 1);
        return On(enemy, need, new(
            Money: effort * Between(10, 14) + Between(3, 9),
            Exp: effort * Between(23, 29),
            Fame: (int)(need / 3f * (enemy.Level + 5) / 10f + Between(0, 2))));
    }

    private static ContractSlot On(Npc enemy, int need, ContractPay pay) => ContractSlot.Of(enemy.Name, enemy.Quality, [new(enemy.Name, need)], pay);
}
