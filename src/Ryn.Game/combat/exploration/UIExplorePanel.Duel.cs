/*
 * Fights one duel between the two entries of Units. BattleInit sets up both sides and must come
 * before ExploreAction, which lets them strike in turn through CalculateDemage. Each hit passes
 * through ChangeHp to BattleFinishCheck, which hands a fallen side to BattleResult. The cards
 * learn of crits, dodges, lost health and deaths through events sent by Announce.
 */
namespace Ryn;

// The duel: plain hits in turn, without skills, states or pets.
public sealed partial class UIExplorePanel
{
    /// <summary>
    /// These serve both as positions in Units and as the ListId by which events and cards are
    /// matched, so the two must stay in step.
    /// </summary>
    private const int PlayerId = 0, EnemyId = 1;
    private const float DefendWeight = 0.75f;
    private const float MaxDemage = 1e9f;

    /// <summary>The player and the enemy.</summary>
    public readonly BattleUnit[] Units = [new(), new()];

    public void BattleInit(Npc enemy)
    {
        Units[PlayerId] = FreshPlayer();
        Units[EnemyId] = new BattleUnit { Kind = 1, ListId = EnemyId, Unit = enemy };
        playerUnit.UIInit(Units[PlayerId]);
        enemyUnit.UIInit(Units[EnemyId]);
        ShowSearch(false);
    }

    /// <summary>Goes on until the settlement stops it from within a hit.</summary>
    public IEnumerator<Wait> ExploreAction()
    {
        // Keeps OnFixedStep from starting another routine while this one waits between hits.
        exploreState = Busy;
        // At equal speed the player strikes first.
        var (id, tar) = Units[PlayerId].Unit.Speed >= Units[EnemyId].Unit.Speed ? (PlayerId, EnemyId) : (EnemyId, PlayerId);
        while (true)
        {
            CalculateDemage(id, tar, times: 1, multi: 1);
            yield return Wait.Seconds(exploreSpeed);
            (id, tar) = (tar, id);
        }
    }

    public void CalculateDemage(int id, int tar, int times, float multi)
    {
        var (attacker, target) = (Units[id].Unit, Units[tar].Unit);
        // Checking health before every hit stops a multiple strike once the target is down, so the
        // duel is not settled twice.
        for (var hit = 0; hit < times && target.Hp > 0; hit++)
        {
            var attack = attacker.Attack * (attacker.AttackAdd + 1);
            if (Rng.Value < attacker.Crit)
            {
                UpdateMessage($"{attacker.ColorName()}触发了{StringHelper.GetRichColor("red", "暴击！")}");
                attack *= attacker.CritDemage;
                Announce("Crit", id);
            }

            // The attack bonus counts twice, as in a battle; the defence bonus only once.
            attack = attack * Spread() * multi * (attacker.AttackAdd + 1);
            var defend = target.Defend * Spread() * (target.DefendAdd + 1);
            var demage = Math.Clamp(attack - DefendWeight * defend, 1, MaxDemage);
            // Attack 100 against defence 80 leaves 100 - 0.75 * 80 = 40; true damage 10 and true
            // defence 5 make it 45. Since the first clamp already lifts a weak hit to 1, true
            // damage is added to at least that.
            demage = Math.Clamp(demage + attacker.TrueDemage - target.TrueDefend, 1, MaxDemage);
            // Only accuracy above 1 lowers the dodge: 0.3 against a Hit of 1.1 leaves a chance of
            // 0.2. The crit was rolled earlier, so one hit can report both, and a dodged hit still
            // goes through ChangeHp with 0.
            if (Rng.Value < target.Dodge - Math.Max(attacker.Hit - 1, 0))
            {
                UpdateMessage($"{target.ColorName()}触发了{StringHelper.GetRichColor("blue", "闪避！")}");
                demage = 0;
                Announce("Dodge", tar);
            }

            ChangeHp(id, tar, -demage);
        }

        static float Spread() => Rng.Range(0.9f, 1.1f);
    }

    /// <summary>
    /// The change is signed, negative for a loss, while the log shows its size without the sign.
    /// The finish check comes last because it may settle the duel, and the log and cards should
    /// have this hit by then.
    /// </summary>
    public void ChangeHp(int giver, int receiver, float demage)
    {
        Units[receiver].Unit.Hp += demage;
        var amount = StringHelper.GetRichColor(giver == PlayerId ? "magenta" : "red", $"{Math.Abs(demage):F2}");
        UpdateMessage($"{Units[giver].Unit.ColorName()}对{Units[receiver].Unit.ColorName()}造成了{amount}点伤害");
        Announce("Hp", receiver, demage);
        BattleFinishCheck();
    }

    public void BattleFinishCheck()
    {
        if (Array.Find(Units, unit => unit.Unit.Hp <= 0) is not { } fallen)
            return;
        Announce("Die", fallen.ListId);
        BattleResult(fallen.ListId == EnemyId ? 0 : 1);
    }

    // A duel never looks into the bags, and a new one starts every few seconds for as long as the game runs.
    private static BattleUnit FreshPlayer() => new() { Kind = 0, ListId = PlayerId, Unit = PeopleManager.GetPlayerFigures() };

    private static void Announce(string action, int id, float num = 0) =>
        EventManager.DispachEvent(EventCode.EVENT_EXPLORE, new EventExploreDto { Action = action, Id = id, Num = num });
}
