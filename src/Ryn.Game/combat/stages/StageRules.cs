namespace Ryn;

/// <summary>What sets one chain of stages apart from the other.</summary>
/// <param name="Word">What the player's messages call a stage.</param>
/// <param name="EnterVerb">What the confirmation calls going in.</param>
/// <param name="LockedText">The refusal while the stage above is not won.</param>
/// <param name="Contract">The daily contract that counts entries.</param>
public sealed record StageRules(
    BattleTypeEnum Type, string Word, string EnterVerb, string LockedText, string Contract, string SweepSender,
    int EnterTp, int Sweep3Tp, int Sweep5Tp, float EarlyStrength, float LateStrength)
{
    public static readonly StageRules Dungeons = new(
        BattleTypeEnum.FUBEN, "副本", "挑战", "你还没有获得上个副本的胜利！无法挑战该副本！", ContractKind.Dungeon, "SwampFuBen",
        EnterTp: 5, Sweep3Tp: 20, Sweep5Tp: 35, EarlyStrength: 1, LateStrength: 2.1f);

    public static readonly StageRules Challenges = new(
        BattleTypeEnum.CHALLENGE, "挑战", "进入", "你还没有获得上个挑战的胜利！无法进行挑战！", ContractKind.Challenge, "SwampChallenge",
        EnterTp: 3, Sweep3Tp: 12, Sweep5Tp: 17, EarlyStrength: 1.5f, LateStrength: 2.5f);

    private const int EarlyStages = 9;

    public string SweepCard => Word + "扫荡卡";

    public float Strength(int position) => position < EarlyStages ? EarlyStrength : LateStrength;

    /// <summary>The stamina for a sweep of that many runs, or null when no such sweep is offered.</summary>
    public int? SweepTp(int times) => times switch { 3 => Sweep3Tp, 5 => Sweep5Tp, _ => null };
}
