/*
 * Tests the damage formula, state layers, skill effects, specials and hit animations with exact
 * numbers. The constructor sets up three identical fighters, and Use makes the current unit cast a
 * skill on given targets, so a test controls stats, draws and order. Queued draws are taken in the
 * order the battle asks for them, which lets a test prove that order. Lost then reads the damage
 * from the unit's missing health.
 */
namespace Ryn.Tests;

/// <summary>Hits, states and skills, in a battle whose turn loop stands still. Unless queued, every draw is a half.</summary>
public sealed class BattleSkillTests : GameTest
{
    private const int Player = 0, Foe = 1, OtherFoe = 2;
    private readonly BattleData battle;

    public BattleSkillTests()
    {
        MyHelper.EnterBattle([Fighter(), Fighter()]);
        battle = game.Top<BattleData>();
        battle.StopRoutines();
        battle.Units[Player].Unit = Fighter();
        // Any enchantments of the player's own gear would shift the numbers.
        battle.GetNowEnchant(Player).Clear();
        battle.battleState = BattleState.PLAY;
        game.Step();
        // 0.5 is the middle of the spread of blow and guard, so neither is raised or lowered.
        game.Draws.Always = 0.5;
    }

    private Npc Me => battle.Units[Player].Unit;

    private Npc Enemy => battle.Units[Foe].Unit;

    /// <summary>
    /// The first row works out as 100 × 1.2 × 1.2 = 144, less 50 × 1.1 × 1.1 × 0.75 = 45.375, plus
    /// 10, less 5. Blow and guard draws shift their parts by up to a tenth either way: 158.4 -
    /// 40.8375 + 5 = 122.5625. A crit doubles the 144. Against 5000 defence 1 point remains, and 1
    /// + 10 - 5 = 6. The last two rows bracket the dodge limit between 0.23 and 0.25.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5, 0.5, 0.5, 0.5, 103.625)]
    [InlineData(50, 0.5, 1, 0, 0.5, 122.5625)]
    [InlineData(50, 0.1, 0.5, 0.5, 0.5, 247.625)]
    [InlineData(5000, 0.5, 0.5, 0.5, 0.5, 6)]
    [InlineData(50, 0.5, 0.5, 0.5, 0.23, 0)]
    [InlineData(50, 0.5, 0.5, 0.5, 0.25, 103.625)]
    public void AHitDrawsForCritBlowGuardAndDodgeInThatOrder(float defend, double crit, double blow, double guard, double dodge, float damage)
    {
        (Me.AttackAdd, Me.TrueDemage, Me.Crit, Me.Hit) = (0.2f, 10, 0.2f, 0.8f);
        (Enemy.Defend, Enemy.DefendAdd, Enemy.TrueDefend, Enemy.Dodge) = (defend, 0.1f, 5, 0.1f);
        game.Draws.Queue(crit, blow, guard, dodge);
        Use("普通攻击", Foe);
        Assert.Equal(damage, Lost(Foe), 0.01f);
        // All four draws must be used up, even by a hit that is dodged, since dodge is drawn last.
        Assert.Equal(0, game.Draws.Queued);
    }

    [Fact]
    public void OnlyThePlayersOwnHitsAndHurtsAreCounted()
    {
        Use("燕子双剪", Foe, OtherFoe);
        // The turn loop is stopped, so the turn is passed by hand. The player's four hits of 85
        // make 340; of the foe's two hits, the one on OtherFoe must not be counted.
        battle.NowUnit = Foe;
        Use("普通攻击", Player, OtherFoe);
        Assert.Equal([85, 100, 340, 100], GameData.RTData.Statistics[StatIndex.MaxDamageDealt..(StatIndex.TotalDamageTaken + 1)].Select(sum => MathF.Round(sum)));
    }

    [Fact]
    public void EachEnchantedPieceCountsAndItsLifestealFeedsOnTheSameHit()
    {
        // The two equal lifesteal pieces add up to 0.04. The 0.5 draw misses a crit chance of
        // 0.4995, so the factor 2.005 appears only if an enchantment lifts that chance. Health
        // starts at half to leave room for the healing.
        battle.GetNowEnchant(Player).AddRange(["初级吸血", "初级吸血", "王霸之气", "初级暴击", "初级热血"]);
        (Me.Hp, Me.Level, Me.Crit) = (500, 1, 0.4995f);
        Use("普通攻击", Foe);
        Assert.Equal(100 * 1.005f * 2.005f, Lost(Foe), 0.01f);
        Assert.Equal(500 + 0.04f * Lost(Foe), Me.Hp, 0.01f);
    }

    [Theory]
    [InlineData("静体", "外伤")]
    [InlineData("静体", "内伤")]
    [InlineData("霸体", "晕眩")]
    [InlineData("霸体", "混乱")]
    public void AWardRefusesItsStatesUnlessForcedAndLayersStayInBounds(string ward, string state)
    {
        battle.AddUnitState(Foe, ward, 1, false);
        battle.AddUnitState(Foe, state, 5, false);
        battle.AddUnitState(Foe, "中毒", 5, false);
        Assert.Equal((0, 5), (battle.GetStateLayer(Foe, state), battle.GetStateLayer(Foe, "中毒")));
        // Forcing gets past the ward, but 45 layers are cut to 40, and taking 50 away stops at 0.
        battle.AddUnitState(Foe, state, 45, true);
        Assert.Equal(40, battle.GetStateLayer(Foe, state));
        battle.AddUnitState(Foe, state, -50, true);
        Assert.Equal(0, battle.GetStateLayer(Foe, state));
    }

    [Fact]
    public void StatesAddSharesOfTheUnitsOwnNumbers()
    {
        (Me.Attack, Me.Defend, Me.Crit, Me.Dodge, Me.Speed) = (200, 50, 0.2f, 0.1f, 300);
        foreach (var (state, layers) in new[] { ("蓄力", 10), ("脆弱", 5), ("虚弱", 1), ("坚固", 20), ("精准", 10), ("神隐", 30), ("神行", 2), ("迟缓", 7) })
            battle.AddUnitState(Player, state, layers, false);
        // One layer of these is worth one percent of the unit's own value: for speed, 2 up and 7
        // down make -5% of 300, or -15; for crit, 10 layers give 10% of 0.2.
        var add = battle.GetUnitAdd(Player);
        Assert.Equal([8, 10, 0.02f, 0.03f, -15], new[] { add.Attack, add.Defend, add.Crit, add.Dodge, add.Speed }.Select(value => MathF.Round(value, 3)));
    }

    [Fact]
    public void EffectsReachTheTargetsOrTheUserAndTheCostIsPaid()
    {
        Use("饮血刀", Foe);
        Assert.Equal((12, 0), (battle.GetStateLayer(Player, "吸血"), battle.GetStateLayer(Foe, "吸血")));
        // Checked before the other skills are used, as they could spend Mp too.
        Assert.Equal(1000 - SkillManager.GetSkillByName("饮血刀")!.GetMp(0), Me.Mp, 0.01f);
        Assert.EndsWith("使用了饮血刀", battle.Log[^1]);

        Use("鹰眼诀", OtherFoe);
        Assert.Equal((0, 30), (battle.GetStateLayer(Player, "精准"), battle.GetStateLayer(OtherFoe, "精准")));
        Use("包扎术", Foe);
        // The first skill took 160 from Foe and this one heals 120, so 40 is still missing.
        Assert.Equal(160 - 120, Lost(Foe), 0.01f);
    }

    [Fact]
    public void EachHitGoesRoundAllTargetsBeforeTheNextWithItsOwnDraws()
    {
        Me.Hit = 0.8f;
        double[] clean = [0.5, 0.5, 0.5, 0.5], dodged = [0.5, 0.5, 0.5, 0.1];
        // The dodged set is second in the queue. Going round the targets, it falls on OtherFoe's
        // first hit and gives 170 and 85; finishing one target first would give 85 and 170.
        game.Draws.Queue([.. clean, .. dodged, .. clean, .. clean]);
        Use("燕子双剪", Foe, OtherFoe);
        Assert.Equal((170, 85), (Lost(Foe), Lost(OtherFoe)));
    }

    [Fact]
    public void ADamageEffectRollsForItsStatesOnEachTargetBeforeItsHits()
    {
        // The two rolls lie on either side of the state's chance, so Foe is slowed and OtherFoe
        // isn't. Had the hits drawn first, 0.31 would have served as a blow draw and Foe would
        // have lost less than 120.
        game.Draws.Queue(0.29, 0.31);
        Use("扫堂腿", Foe, OtherFoe);
        Assert.Equal((4, 0), (battle.GetStateLayer(Foe, "迟缓"), battle.GetStateLayer(OtherFoe, "迟缓")));
        Assert.Equal((120, 120), (Lost(Foe), Lost(OtherFoe)));
    }

    [Fact]
    public void EffectsAfterTheLastBlowAreSkipped()
    {
        var skill = SkillManager.GetSkillByName("饮血刀")!;
        skill.Effects.Add(skill.Effects[0]);
        // One hit now kills both foes. The repeated damage effect must not run, so the total stays
        // at 2 × 160 = 320, which also shows that damage is counted in full although only 1 health
        // was left.
        Enemy.Hp = battle.Units[OtherFoe].Unit.Hp = 1;
        Use(skill.Name, Foe, OtherFoe);
        game.Run(2);
        Assert.Equal((BattleState.NULL, 0), (battle.battleState, battle.GetStateLayer(Player, "吸血")));
        Assert.Equal(320, GameData.RTData.Statistics[StatIndex.TotalDamageDealt], 0.01f);
    }

    /// <summary>
    /// The percentages are points added to the skill's multiplier, not a factor on the result: with
    /// 100 attack, 190 becomes 193 at level 5 and 196 at level 6, where the extra line is logged
    /// last. Three fire pets at 2.5 each make the 7.5.
    /// </summary>
    [Theory]
    [InlineData("当头棒喝", 0, 190, null)]
    [InlineData("当头棒喝", 5, 193, "点化苍生效果：伤害+3%")]
    [InlineData("当头棒喝", 6, 196, "点化苍生额外效果：伤害额外+3%")]
    [InlineData("燎原火", 0, 127.5, "星星之火效果：伤害+7.5%")]
    [InlineData("碎星一击", 0, 242, "星辰之力效果：伤害+2%")]
    public void SpecialsRaiseTheMultiplierAndSaySo(string skill, int level, float damage, string? line)
    {
        Me.Level = level;
        ItemMgr.AddItem("星尘碎片", 20);
        battle.petList = [.. Enumerable.Range(0, 4).Select(i => new Pet { PetType = i == 0 ? ElementType.WATER : ElementType.FIRE })];
        Use(skill, Foe);
        Assert.Equal(damage, Lost(Foe), 0.01f);
        Assert.Equal(line, battle.Log.FindLast(entry => entry.Contains("触发"))?.Split("触发")[1]);
    }

    /// <summary>
    /// With 独钓寒江 full health brings no layers, half health brings 4, and half health against a foe
    /// with more health brings 8.
    /// </summary>
    [Theory]
    [InlineData("独钓寒江", 1000, 1000, Player, "神隐", 0)]
    [InlineData("独钓寒江", 500, 400, Player, "神隐", 4)]
    [InlineData("独钓寒江", 500, 1000, Player, "神隐", 8)]
    [InlineData("黄沙漫天", 1000, 1000, Foe, "晕眩", 2)]
    [InlineData("移山换斗", 1000, 1000, Foe, "脆弱", 16)]
    public void SpecialsBringOnStates(string skill, float myHp, float foeHp, int bearer, string state, int layers)
    {
        (Me.Hp, Enemy.Hp, Enemy.Defend) = (myHp, foeHp, 10);
        game.Draws.Always = 0.4;
        Use(skill, Foe);
        Assert.Equal(layers, battle.GetStateLayer(bearer, state));
    }

    [Theory]
    [InlineData(Player, 1)]
    [InlineData(Foe, 0)]
    public void OnlyThePlayerPaysForDirtyTricksAndTurnsStonesToMoney(int user, int times)
    {
        ItemMgr.AddItem("石头", 1);
        var (money, fame, good) = (GameData.RTData.Money, GameData.RTData.Fame, int.Parse(GameData.playerData.Good));
        battle.NowUnit = user;
        game.Draws.Queue(0.19, 1);
        Use("点金指", OtherFoe);
        game.Draws.Always = 0.1;
        // The single stone is already gone, so the player's money must not rise a second time. For
        // a foe as user, times is 0 and every balance must stay as it was.
        Use("点金指", OtherFoe);
        Use("撒石灰", OtherFoe);
        Assert.Equal((money + 5 * times, 1 - times), (GameData.RTData.Money, ItemMgr.GetItemNum("石头")));
        Assert.Equal((fame - times, good - times), (GameData.RTData.Fame, int.Parse(GameData.playerData.Good)));
    }

    [Theory]
    [InlineData("追魂三刺", false, "追魂三刺", 3)]
    [InlineData("追魂三刺", true, "AAANull", 3)]
    [InlineData("包扎术", false, "包扎术", 1)]
    public void EachHitShowsOnItsTargetAndRemovesItself(string skill, bool simple, string template, int count)
    {
        GameData.sysData.IsSimpleBattle = simple;
        Use(skill, OtherFoe);
        // Stopping the routines keeps the battle from moving on while the animations are looked
        // at; they still have to run out and remove themselves.
        battle.StopRoutines();
        game.Step(2);
        var spot = battle.Units[OtherFoe].Trans!.Find("Effect")!.ScreenBounds.Center;
        Assert.Equal(Enumerable.Repeat(template, count), game.Shown<BattleEffect>().Select(effect => effect.Node.Name));
        Assert.All(game.Shown<BattleEffect>(), effect => Assert.InRange((effect.Node.ScreenBounds.Center - spot).Length(), 0, 12));
        game.Run(1);
        Assert.Empty(Stage.Root.All<BattleEffect>());
    }

    [Fact]
    public void EveryAnimationPaintsFromItsFirstFrameToItsLast()
    {
        foreach (var look in ContentList.Load<SkillLook>(SkillLook.ListName).DistinctBy(look => look.Motion))
            BattleEffect.Play(look.Skill, new(40 * (int)look.Motion + 100, 300));
        // Twelve frames of a ninth each run a third past the animation's length, so painting
        // covers start, end and removal.
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step(1, BattleEffect.Seconds / 9);
            game.PaintFrame();
        }

        Assert.Empty(Stage.Root.All<BattleEffect>());
    }

    [Fact]
    public void EveryStateAndSpecialIsOnSomeSkillAndEnemiesOnlyReachForAttacks()
    {
        var skills = GameData.internalData.Skills;
        // Sorted but not made distinct, so a state listed twice would fail against the
        // dictionary's keys.
        var states = battle.GoodStates.Concat(battle.BadStates).Order().ToList();
        Assert.Equal(states, GameData.internalData.BuffDescription.Keys.Order());
        Assert.Equal(states, skills.SelectMany(skill => skill.Effects).SelectMany(effect => effect.AddStates).Select(state => state.Name).Distinct().Order());
        Assert.Equal(9, skills.SelectMany(skill => skill.Specials).Distinct().Count());
        Assert.All(
            Enumerable.Range(0, 28).Select(EnemySkills.Choose).Concat(EnemySkills.HighLevel).Concat(EnemySkills.Fallbacks),
            id => Assert.Equal(SkillEffectData.Damages, Assert.Single(SkillManager.GetSkillById(id)!.Effects).Kind));
    }

    /// <summary>
    /// No crit, dodge or defence, and a hit chance of 1: with draws of 0.5 a plain attack takes
    /// exactly 100. A new object per call keeps units from sharing health.
    /// </summary>
    private static Npc Fighter() => new() { Name = "木人", MaxHp = 1000, Hp = 1000, MaxMp = 1000, Mp = 1000, Attack = 100, Hit = 1, CritDemage = 2 };

    /// <summary>
    /// Measured from full health, so healing lowers it, and it is the damage dealt only if the unit
    /// started full.
    /// </summary>
    private float Lost(int id) => battle.Units[id].Unit.MaxHp - battle.Units[id].Unit.Hp;

    private void Use(string skill, params int[] targets)
    {
        // The caster is whoever holds the turn, so a test that wants a foe to act sets NowUnit
        // first.
        var user = battle.GetNowUnit();
        (user.Skill.Id, user.Targets) = (SkillManager.GetSkillByName(skill)!.Id, [.. targets]);
        battle.UseSkill(user.ListId);
    }
}
