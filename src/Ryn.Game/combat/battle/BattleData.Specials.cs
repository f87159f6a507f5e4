/*
 * Carries out the specials of skills, matched by their literal names. UseSkill calls
 * ApplyUseSpecial for each special before the skill's effects, so the states it adds are in place
 * when the blows fall. RollHit calls ApplyHitSpecial for each special on each blow and adds the
 * returned share to the damage multiplier. Both pass over names they do not know, so a new special
 * belongs in the method that fits its timing.
 */
namespace Ryn;

// The skills' specials: some act once per use, the others on every hit.
public sealed partial class BattleData
{
    private const string Stardust = "星尘碎片";

    /// <summary>
    /// Fame, items, money and the pet list are the player's, so the specials that draw on them do
    /// nothing when a pet or an enemy acts.
    /// </summary>
    private bool PlayerIsActing => NowUnit == PlayerId;

    public void SkillSpecialLog(Npc n, string effectName, string content, bool isAdditional) =>
        BattleLog(n.ColorName() + "触发" + effectName + (isAdditional ? "额外效果：" : "效果：") + content);

    private void ApplyUseSpecial(string special, List<int> targets)
    {
        var user = GetNowUnit().Unit;
        switch (special)
        {
            case "下三滥" when PlayerIsActing:
                Tell("声望-1，善恶-1");
                MyHelper.AddFame(-1, false);
                MyHelper.AddGood(-1, false);
                break;
            // The conditions run from left to right: the one-in-five roll comes first, and only if
            // it succeeds is a stone looked for.
            case "点石成金" when PlayerIsActing && Rng.Value < 0.2f && ItemMgr.ItemCheck(ItemName.Stone, 1, false):
                var money = Rng.Range(2, 6);
                Tell($"石头-1，获得{money}金钱");
                ItemMgr.AddItem(ItemName.Stone, -1, false);
                MyHelper.AddMoney(money, false);
                break;
            // A user with 200 Hp facing 300 and 500 gains eight layers; with 400 Hp it gains four.
            // GetEnemys includes the fallen, so one fallen enemy rules out the second four.
            case "寒江孤影" when GetEnemys().Exists(IsHealthier):
                AddUnitState(NowUnit, StateNames.Elusive, 4, false);
                Tell("获得4层神隐");
                if (GetEnemys().TrueForAll(IsHealthier))
                {
                    Tell("额外获得4层神隐", additional: true);
                    AddUnitState(NowUnit, StateNames.Elusive, 4, false);
                }

                break;
            case "沙尘暴":
                // The filter rolls anew for each target, so one may be stunned and the next
                // spared.
                foreach (var target in targets.Where(_ => Rng.Value < 0.5f))
                {
                    Tell(Units[target].Unit.ColorName() + "获得2层晕眩");
                    AddUnitState(target, StateNames.Stunned, 2, false);
                }

                break;
            case "龙游四海":
                Tell("天降神龙");
                break;
        }

        bool IsHealthier(BattleUnit enemy) => enemy.Unit.Hp > user.Hp;

        void Tell(string content, bool additional = false) => SkillSpecialLog(user, special, content, additional);
    }

    /// <summary>Returns what the special adds to the multiplier of this hit.</summary>
    private float ApplyHitSpecial(string special, Npc giver, int targetId, float defence)
    {
        var target = Units[targetId].Unit;
        switch (special)
        {
            // At level 20, a target of level 15 gives 0.03 and one of level 14 gives 0.06, since
            // the second share needs a gap of more than five.
            case "点化苍生" when target.Level < giver.Level:
                return Boost(0.03f) + (giver.Level > target.Level + 5 ? Boost(0.03f, additional: true) : 0);
            case "星星之火" when PlayerIsActing:
                return Boost(0.025f * petList.Count(pet => pet.PetType == ElementType.FIRE));
            // Each piece held gives 0.001 up to a cap of 0.1, so 150 pieces count as 100. None is
            // used up.
            case "星辰之力" when PlayerIsActing:
                return Boost(Math.Clamp(ItemMgr.GetItemNum(Stardust) * 0.001f, 0, 0.1f));
            // Fragile lowers the target's attack, by 8 percent for these layers, so this blow
            // itself gains nothing and 0 is returned.
            case "倒转乾坤" when defence > DamageFormula.Defence(giver, GetUnitAdd(NowUnit)) && Rng.Value < 0.8f:
                SkillSpecialLog(giver, special, target.ColorName() + "获得8层脆弱", false);
                AddUnitState(targetId, StateNames.Fragile, 8, false);
                return 0;
            default:
                return 0;
        }

        float Boost(float share, bool additional = false)
        {
            SkillSpecialLog(giver, special, (additional ? "伤害额外+" : "伤害+") + (share * 100).Show() + "%", additional);
            return share;
        }
    }
}
