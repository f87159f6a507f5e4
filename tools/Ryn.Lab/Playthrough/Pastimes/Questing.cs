/*
 * Plays side missions through the StoryPlayer and settles daily contracts and bounties on the
 * contract screen. The mission deeds are built from the game's own data, one for each mission that
 * has a talk with a negative step. Settle walks over the slots of one board; it sends bounties to
 * Hunt and book sorting to SortBooks, and pays in the others that are met. A board counts as
 * settled when its tally in the statistics has risen.
 */
namespace Ryn.Lab;

/// <summary>The missions beside the main story, and the contracts.</summary>
public sealed class Questing(GameHarness game, StoryPlayer story) : Pastime(game)
{
    /// <summary>
    /// The last figure is what must remain after a gift: with 250,000 in hand a contract for 50,000
    /// is paid, one for 50,001 is not.
    /// </summary>
    private const int MissionStamina = 20, MissionPurse = 3000, CharityReserve = 200_000;
    private const float BookSorting = 2;

    public override IEnumerable<Deed> Deeds =>
    [
        new("the mission log", ReadLog),
        new("mission 每日在线", () => MissionManager.IsDoneToday("每日在线")),
        .. GameData.internalData.Missions.Where(mission => mission.Talks.Exists(talk => talk.Step < 0))
            .Select(mission => new Deed("mission " + mission.Name, () => Play(mission))),
        Habit("a daily contract", () => Settle(StatIndex.DailyContracts, panel => panel.normalTrans)),
        Habit("a bounty", () => Settle(StatIndex.BountyContracts, panel => panel.wantedTrans)),
    ];

    private bool ReadLog()
    {
        OpenHome("任务", "已完成");
        return Game.Sees(StoryPlayer.LastMission);
    }

    private bool Play(Mission mission)
    {
        // Stamina and money are checked beforehand, so a mission that cannot be afforded is left
        // for another sitting without opening a screen.
        if (!mission.TalkCheck() || Player.Tp < MissionStamina || Counters.Money < MissionPurse)
            return false;
        story.PlayMission(mission.Name);
        // Missions that come back daily are not marked like those done once, so either record
        // counts.
        return MissionManager.IsCompleted(mission.Name) || MissionManager.IsDoneToday(mission.Name);
    }

    private bool Settle(int tally, Func<UIContractPanel, Node> board) => Raises(() => Counters.Statistics[tally], () =>
    {
        OpenHome("合约");
        var isBounty = tally == StatIndex.BountyContracts;
        foreach (var (row, contract) in (isBounty ? Player.Contract.WantedSlots : Player.Contract.NormalSlots).Index())
        {
            // A bounty is hunted just when its challenge has been won before. Afterwards the
            // contract is looked at again below and can be paid in at once.
            if (isBounty && !contract.IsMet() && Player.Challenge.Contains(contract.Name))
                Hunt(contract);
            // Book sorting comes before the IsMet check because clicking the row is itself the
            // work.
            if (!isBounty && contract.Name == ContractKind.Books)
            {
                SortBooks(board, row, contract);
                continue;
            }

            // Training stays unpaid even when it is met, for it would cost the experience that
            // levelling needs.
            if (!contract.IsMet() || contract.Name == ContractKind.Training || !CanSpare(contract))
                continue;
            Game.Click(board(Game.Top<UIContractPanel>()).Children[row].Get<Button>());
            Game.Click("确定");
        }
    });

    // Experience goes to the next level, but money beyond what missions cost may go to charity.
    private static bool CanSpare(ContractSlot contract) =>
        contract.Name != ContractKind.Charity || Counters.Money - contract.TargetNeed[0] >= CharityReserve;

    // Each click on the row sorts one shelf behind a progress bar; the last one pays by itself.
    private void SortBooks(Func<UIContractPanel, Node> board, int row, ContractSlot contract)
    {
        // A change in Complete shows that the contract has paid, which ends the loop. The number
        // of shelves is the upper limit, in case it never does.
        var completed = contract.Complete;
        for (var shelf = 0; contract.Complete == completed && shelf < contract.TargetNeed[0]; shelf++)
        {
            Game.Click(board(Game.Top<UIContractPanel>()).Children[row].Get<Button>());
            Game.Run(BookSorting);
        }
    }

    private void Hunt(ContractSlot bounty)
    {
        OpenPage("冒险", "挑战");
        // The outcome of a fight is not looked at: a lost one is simply tried again while at least
        // 20 stamina remains.
        while (!bounty.IsMet() && Player.Tp >= MissionStamina)
        {
            ConfirmBeside(bounty.Name + ":", "进入");
            FightOut();
        }

        // The caller goes on clicking rows of the contract panel, so that screen has to be on top
        // again.
        OpenHome("合约");
    }
}
