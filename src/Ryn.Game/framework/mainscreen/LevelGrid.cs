/*
 * Shows a level's name and asks for confirmation on a click; only then does EnterChallenge take
 * the stamina.
 */
namespace Ryn;

/// <summary>A level's cell, which charges stamina for entering.</summary>
public sealed class LevelGrid : Component
{
    private const int StaminaCost = 5;

    public Text nameText = null!;
    public Text recommendText = null!;
    public string LevelName = "";

    public void EnterChallenge()
    {
        // Tested on confirmation, not at the click, so what changed while the question was open
        // counts.
        if (GameData.BattleType == BattleTypeEnum.NULL && MyHelper.CheckTp(StaminaCost, true))
            MyHelper.AddTp(-StaminaCost, true);
    }

    protected override void OnCreate() => nameText.Value = LevelName;

    protected override void OnStart() =>
        Node.OnClick(() => MessageHelper.ShowConfirm($"确定要进入此关卡吗？这将消耗你{StaminaCost}点体力。", EnterChallenge));
}
