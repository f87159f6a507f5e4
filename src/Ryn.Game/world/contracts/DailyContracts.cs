/*
 * Draws one contract for the daily board. Draw picks a kind by a random value and leaves the rest
 * to a builder, which rolls the need first and derives the pay from it, often scaled by the
 * player's level. The hand-in kinds are drawn by HandInContract instead, without the level. The
 * builders share Band, Wage and Share and keep no state.
 */
using static Ryn.Platform.Rng;

namespace Ryn;

/// <summary>The odds, needs and pay of the daily board's contracts.</summary>
public static class DailyContracts
{
    /// <summary>
    /// Arms are tried from the top, so the bounds are cumulative: a value of 0.05 fails the first
    /// and lands on Endless, whose band is 0.065 - 0.02 = 0.045 wide. Moving one bound also resizes
    /// the band after it.
    /// </summary>
    public static ContractSlot Draw(int level) => Value switch
    {
        < 0.02f => Recycle(level),
        < 0.065f => Fights(ContractKind.Endless, ItemQuality.LEGENDARY, "成功进行无尽", level),
        < 0.185f => Between(0, 1) == 0
            ? Fights(ContractKind.Challenge, ItemQuality.EPIC, "成功进行挑战", level)
            : Fights(ContractKind.Dungeon, ItemQuality.EPIC, "成功进行副本", level),
        < 0.32f => Between(0, 1) == 0 ? Chore(ContractKind.EquipDealer, ItemQuality.RARE, "获得装备", Between(6, 10), level) : Books(level),
        < 0.6f => Between(0, 3) switch
        {
            0 => Charity(level),
            1 => Training(level),
            2 => Explore(level),
            _ => Chore(ContractKind.Online, ItemQuality.NICE, "在线时间", Between(10, 20), level),
        },
        _ => Pick(HandInContract.All).Draw(),
    };

    private static ContractSlot Charity(int level)
    {
        // Grows with the square of the level: at level 9 a roll of 2000 gives 0.5 * 10 * (10 *
        // 2000) = 100,000. The cap of 2,000,000 also holds the fame to 4000.
        var need = (int)Math.Clamp(0.5f * (level + 1) * ((level + 1) * Between(2000, 2999)), 500, 2_000_000);
        var pay = new ContractPay(Exp: Share(need, 0.5f, 0.6f), Fame: need / 500);
        return ContractSlot.Of(ContractKind.Charity, ItemQuality.GOOD, [new("捐献金钱", need)], pay);
    }

    private static ContractSlot Training(int level)
    {
        var need = Between(5000, 9999) * (level + 1);
        return ContractSlot.Of(ContractKind.Training, ItemQuality.GOOD, [new("上交经验", need)], new(Money: Share(need, 0.5f, 0.6f)));
    }

    private static ContractSlot Explore(int level)
    {
        var need = Between(15, 22) * Band(level);
        var pay = new ContractPay(Money: need * Between(50, 74), Exp: need * Between(18, 24) * (level + 1));
        return ContractSlot.Of(ContractKind.Explore, ItemQuality.NICE, [new("挂机冒险打败敌人", need)], pay);
    }

    private static ContractSlot Chore(string kind, ItemQuality quality, string target, int need, int level) =>
        ContractSlot.Of(kind, quality, [new(target, need)], new(Money: Wage(need, level), Exp: Between(100, 119) * need * (level + 1)));

    private static ContractSlot Books(int level)
    {
        var need = Between(10, 20);
        // The stones come from an integer division: a need of 14 pays 2, a need of 15 pays 3.
        var pay = new ContractPay(Money: need * Between(50, 99), Exp: need * Between(20, 29) * (level + 1), Stones: need / 5);
        return ContractSlot.Of(ContractKind.Books, ItemQuality.RARE, [new(ContractKind.Books, need)], pay);
    }

    private static ContractSlot Fights(string kind, ItemQuality quality, string target, int level)
    {
        var need = Between(8, 14);
        var pay = new ContractPay(Exp: Between(200, 219) * need * (level + 1), Fame: Share(need, 1.5f, 2.5f));
        return ContractSlot.Of(kind, quality, [new(target, need)], pay);
    }

    private static ContractSlot Recycle(int level)
    {
        var need = Between(5, 10);
        var pay = new ContractPay(Money: Wage(need, level), Fame: Share(need, 2.5f, 3.5f), Stones: Share(need, 1, 1.5f));
        return ContractSlot.Of(ContractKind.Recycle, ItemQuality.PERFECT, [new("回收神装", need)], pay);
    }

    /// <summary>
    /// Steps up every five levels: 0 to 4 give 1, 5 to 9 give 2.
    /// </summary>
    private static int Band(int level) => level / 5 + 1;

    private static int Wage(int need, int level) => Between(250, 299) * need * Band(level);

    /// <summary>
    /// The cast drops the fraction: a need of 5 at a rate of 2.5 gives 12.
    /// </summary>
    private static int Share(int need, float least, float most) => (int)(Range(least, most) * need);
}
