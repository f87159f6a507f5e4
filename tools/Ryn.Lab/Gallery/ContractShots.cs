namespace Ryn.Lab;

/// <summary>The contract boards of a player who has been at them for a while.</summary>
internal static class ContractShots
{
    [Shot("contracts")]
    private static void Boards(GameHarness game)
    {
        game.EnterGame();
        GameData.playerData.Level = 12;
        var boards = GameData.playerData.Contract;
        boards.DrawNormal();
        boards.DrawWanted();
        boards.NormalSlots[1].Complete = 5;
        foreach (var (index, bounty) in boards.WantedSlots.Index())
            bounty.TargetComplete[0] = bounty.TargetNeed[0] / (index + 1);
        GameManager.Open<UIContractPanel>("ContractPanel");
        game.Run(4);
    }
}
