/*
 * Controls entry to the guardian fights. While free tries remain, EnterForest goes straight to
 * Fight; after that it asks for confirmation, and BuyFight takes the price before calling Fight.
 * Tries and the refill time live in the game data and not in the panel, so they outlast it.
 */
namespace Ryn;

/// <summary>The pet forest, whose guardians drop the fragments that pets are raised on.</summary>
public sealed partial class PetForestPanel : UIBase
{
    private const int FreeTries = 8, RefillHours = 4;
    private const int FightTp = 15;
    public const int GuardianCount = 4;
    public const float GuardianStrength = 1.5f;

    /// <summary>By kind. The last belongs to no one element.</summary>
    private static readonly Guardian[] Guardians =
    [
        new("金之守护者", ElementType.GOLD), new("木之守护者", ElementType.WOOD), new("水之守护者", ElementType.WATER),
        new("火之守护者", ElementType.FIRE), new("土之守护者", ElementType.SOIL), new("风之守护者", ElementType.WIND),
        new("雷之守护者", ElementType.THUNDER), new("五行守护者", ElementType.NULL, Price: 1200),
    ];

    public Text timesText = null!, refreshTimeText = null!;

    /// <summary>The guardian chosen for a paid fight.</summary>
    public int enterKind;

    /// <summary>
    /// Returned by reference, so assigning or decrementing it changes the stored entry itself.
    /// </summary>
    private static ref int Tries => ref GameData.RTData.ManyNum[NumIndex.PetForestEntries];

    private static ref DateTime RefillTime => ref GameData.playerData.ManyTime[TimeIndex.PetForestRefill];

    public void EnterForest(int kind)
    {
        if (Tries > 0)
        {
            Fight(Guardians[kind]);
            return;
        }

        // BuyFight takes no argument, so the choice has to be stored before the player is asked.
        enterKind = kind;
        MessageHelper.ShowConfirm($"当前的挑战次数已用完，你可以花费{Guardians[kind].Price}{ItemName.SpiritStone}进行挑战，确定要花费吗？", BuyFight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A refill sets the tries to 8 instead of adding to them, and the next four hours count
        // from now. Coming back after ten hours therefore still gives 8.
        if (RefillTime <= GameData.NowTime)
            (Tries, RefillTime) = (FreeTries, GameData.NowTime.AddHours(RefillHours));
        Draw();
    }

    protected override void OnFixedStep() => Draw();

    private static void Fight(Guardian guardian)
    {
        // Checked before anything is taken, so a refused fight costs neither Tp nor a try.
        if (!MyHelper.CheckTp(FightTp))
            return;
        MyHelper.AddTp(-FightTp);
        GameData.BattleType = BattleTypeEnum.NULL;
        // A paid fight arrives here with no tries left, and the test keeps the count from going
        // below zero.
        if (Tries > 0)
            Tries--;
        MyHelper.EnterBattle([.. Enumerable.Repeat(guardian.Name, GuardianCount)], GuardianStrength);
    }

    private void BuyFight()
    {
        var guardian = Guardians[enterKind];
        // The Tp is checked here as well as in Fight, because Fight would return only after the
        // stones were gone.
        if (!ItemMgr.ItemCheck(ItemName.SpiritStone, guardian.Price) || !MyHelper.CheckTp(FightTp))
            return;
        ItemMgr.AddItem(ItemName.SpiritStone, -guardian.Price);
        Fight(guardian);
    }

    private void Draw()
    {
        timesText.Value = "挑战次数:" + Tries;
        refreshTimeText.Value = "刷新倒计时:" + (RefillTime - GameData.NowTime).Countdown();
    }

    /// <param name="Price">The spirit stones for a fight once the tries are spent.</param>
    private sealed record Guardian(string Name, ElementType Element, int Price = 600);
}
