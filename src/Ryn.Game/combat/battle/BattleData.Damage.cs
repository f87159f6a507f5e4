/*
 * Resolves blows and applies changes of Hp and Mp. CalculateDemage asks RollHit for the damage of
 * a blow, lets CountDamage book it and passes it on as a negative amount to ChangeHp, which also
 * pays the giver's lifesteal. ChangeHp and ChangeMp take signed amounts: positive restores,
 * negative harms. The receiver's card is told before the value is written, because a write to Hp
 * can end the battle.
 */
namespace Ryn;

// Hits, and the changes of health and inner force that the cards show.
public sealed partial class BattleData
{
    /// <summary>
    /// BattleInit adds the player first, and a unit's list id is its index in Units.
    /// </summary>
    private const int PlayerId = 0;
    private const int LifestealLayersPerHit = 2;

    /// <summary>Strikes every target of the unit that many times. Hits once begun all land, even when one of them ends the battle.</summary>
    public void CalculateDemage(int id, int times, float deMulti)
    {
        // Writing ANIMING after the result would take battleState back out of NULL, and OnFrame
        // would count battle time again.
        if (IsOver)
            return;
        // Read once for all the blows, while RollHit reads the target's bonus anew for each. Three
        // times against two targets makes six blows, each with its own rolls.
        var bonus = GetUnitAdd(id);
        var skill = SkillOf(id);
        battleState = BattleState.ANIMING;
        for (var hit = 0; hit < times; hit++)
        {
            foreach (var target in Units[id].Targets)
            {
                var damage = RollHit(id, bonus, target, skill, deMulti);
                CountDamage(id, target, damage);
                ChangeHp(id, target, -damage);
                PlayEffect(skill.Id, target);
            }
        }
    }

    public void ChangeHp(int receiver, float demage)
    {
        ShowOnCard(receiver, "Hp", demage);
        Units[receiver].Unit.Hp += demage;
    }

    /// <summary>Damage dealt by a unit, which drinks its share before the receiver can fall.</summary>
    public void ChangeHp(int giver, int receiver, float demage)
    {
        ShowOnCard(receiver, "Hp", demage);
        if (GetStateLayer(giver, StateNames.Lifesteal) is > 0 and var layers)
        {
            // Ten layers at 0.01 each turn 200 damage into 20 health. The share is taken from the
            // rolled damage, even when the receiver had less health left.
            var heal = Math.Abs(demage * SharePerLayer * layers);
            Units[giver].Unit.Hp += heal;
            ShowOnCard(giver, "Hp", heal);
        }

        Units[receiver].Unit.Hp += demage;
    }

    public void ChangeMp(int id, float demage)
    {
        ShowOnCard(id, "Mp", demage);
        Units[id].Unit.Mp += demage;
    }

    /// <summary>
    /// The dodge is rolled last. A dodged blow has therefore already shown its crit, added
    /// Lifesteal layers and set off the skill's specials; only its damage becomes 0.
    /// </summary>
    private float RollHit(int id, Npc bonus, int targetId, SkillData skill, float multiplier)
    {
        var (giver, target) = (Units[id].Unit, Units[targetId].Unit);
        var (crit, critFactor, hit) = (giver.Crit + bonus.Crit, giver.CritDemage, giver.Hit);
        foreach (var enchantment in GetNowEnchant(id))
        {
            switch (enchantment)
            {
                case "初级暴击":
                    crit += 0.001f;
                    break;
                case "初级热血":
                    critFactor += 0.005f;
                    break;
                case "初级神射":
                    hit += 0.002f;
                    break;
                case "初级吸血":
                    AddUnitState(id, StateNames.Lifesteal, LifestealLayersPerHit, false);
                    break;
                case "王霸之气" when target.Level < giver.Level:
                    multiplier += 0.005f;
                    break;
            }
        }

        var attack = DamageFormula.Attack(giver, bonus);
        if (Rng.Value < crit)
        {
            ShowOnCard(id, "Crit");
            attack *= critFactor;
        }

        var targetBonus = GetUnitAdd(targetId);
        var defence = DamageFormula.Defence(target, targetBonus);
        // The shares are summed, not compounded: a multiplier of 1.5 with two specials of 0.03
        // becomes 1.56.
        foreach (var special in skill.Specials)
            multiplier += ApplyHitSpecial(special, giver, targetId, defence);

        var damage = DamageFormula.Roll(giver, target, multiplier * attack, defence);
        if (Rng.Value >= DamageFormula.DodgeChance(target.Dodge + targetBonus.Dodge, hit))
            return damage;
        ShowOnCard(targetId, "Dodge");
        return 0;
    }

    private static void CountDamage(int giver, int target, float damage)
    {
        // A pet's blow on an enemy is left out, since the player neither gives nor takes it. If
        // the player were both, the blow would count as dealt.
        if (giver != PlayerId && target != PlayerId)
            return;
        var (best, total) = giver == PlayerId
            ? (StatIndex.MaxDamageDealt, StatIndex.TotalDamageDealt)
            : (StatIndex.MaxDamageTaken, StatIndex.TotalDamageTaken);
        var statistics = GameData.RTData.Statistics;
        statistics[best] = Math.Max(statistics[best], damage);
        statistics[total] += damage;
    }

    private static void ShowOnCard(int id, string kind, float num = 0) =>
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_DEMAGE, new EventDemageDto { Kind = kind, Num = num, UnitId = id });
}
