/*
 * Decides what the player may do with one scene object and carries it out. UIInit has to run
 * first: it stores the object in sb, which the actions read, and switches the buttons by kind, by
 * CanTrade and by whether the save knows the person. The actions then open a panel, load a scene
 * or start a battle, and ActionInterect chooses its branch by the object's name.
 */
namespace Ryn;

/// <summary>The menu of what can be done with one object of a scene.</summary>
public sealed partial class UISceneFunction : UIBase
{
    public const string Casino = "幸运坊";
    public const string Market = "市场";

    private const int FightStamina = 2;
    private const int FightGrudge = 3;
    public const float FightStrength = 1.5f;

    public static readonly string[] FishMap = GatheringPlaces.Waters, MineMap = GatheringPlaces.Mines, HerbMap = GatheringPlaces.Fields;

    public SceneObjectBase sb = null!;
    public Node addTrans = null!;
    public Button viewBtn = null!, interectBtn = null!, talkBtn = null!, tradeBtn = null!, stealBtn = null!, battleBtn = null!;

    public void UIInit(SceneObjectBase s)
    {
        sb = s;
        addTrans.Get<SceneFunctionAdditional>().UIInit(s);
        var person = s.Person();
        tradeBtn.Node.Active = s.CanTrade;
        // These three need a person, and hiding them otherwise is what lets ActionTalk rely on
        // Person() not being null. For a creature unknown to the save, view and interact are
        // hidden too, so at most the trade button remains.
        talkBtn.Node.Active = stealBtn.Node.Active = battleBtn.Node.Active = person is not null;
        viewBtn.Node.Active = person is not null || !s.IsCreature();
        interectBtn.Node.Active = !s.IsCreature();
        interectBtn.Caption = s.ObjectKind == SceneObjectKind.PLACE ? "进入" : "互动";

        var name = person?.Name ?? s.Name;
        // Extra controls are found by node name, which must equal the name shown. Child and
        // container are switched on together, because Layout leaves the container inactive.
        if (addTrans.Children.FirstOrDefault(extra => extra.Name == name) is { } controls)
            addTrans.Active = controls.Active = true;
        s.ShowOn(face);
        (nameText.Value, kindText.Value) = (name, s.GetKindName());
    }

    public void ActionView()
    {
        if (sb.Person() is { } person)
            GameManager.Open<NpcView>("ViewNpc").UIInit(person, sb);
        else
            GameManager.Open<SceneView>("ViewScene").UIInit(sb);
    }

    public void ActionTalk() => GameManager.Open<UITalkPanel>("TalkPanel").UIInit(sb.Person()!, sb.ObjectKind == SceneObjectKind.MONSTER);

    public void ActionTrade()
    {
        // An enemy has no shop key, so no panel opens for it.
        if (sb.ShopKey() is { } key)
            GameManager.Open<UITradeScenePanel>("TradePanel").UIInit(key, key);
    }

    public void ActionSteal() => GameManager.Open<UIStealPanel>("StealPanel").UIInit(sb);

    public void ActionBattle()
    {
        // The check comes before any cost, so a refused fight takes neither stamina nor good
        // feeling.
        if (!MyHelper.CheckTp(FightStamina))
            return;
        MyHelper.AddTp(-FightStamina);
        MyHelper.AddFeeling(sb.Npc, -FightGrudge);
        MyHelper.EnterBattle([sb.Npc], FightStrength);
    }

    public void ActionInterect()
    {
        if (sb.ObjectKind == SceneObjectKind.PLACE)
            MapManager.LoadSceneByName(sb.Name);
        else if (FishMap.Contains(sb.Name))
            Gather(UIEnterFMH.fishPanel, FishMap);
        else if (MineMap.Contains(sb.Name))
            Gather(UIEnterFMH.minePanel, MineMap);
        else if (HerbMap.Contains(sb.Name))
            Gather(UIEnterFMH.herbPanel, HerbMap);
        else
            UseThing();
    }

    public static void MissionTalk(string mission, string id, string name) => MissionTalks.Play(mission, id, name);

    /// <summary>
    /// The panel is told the place's index in its own list, so reordering a list changes what each
    /// index refers to. Callers test Contains first, which rules out -1.
    /// </summary>
    private void Gather(string template, string[] map) => GameManager.Open<GatheringPanel>(template).DataInit(Array.IndexOf(map, sb.Name));

    private void UseThing()
    {
        if (sb.Name == Casino)
            GameManager.Open<CasinoPanel>("luckyPanel");
        else if (sb.Name == Market)
            GameManager.Open<UIMarketPanel>("MarketPanel");
        // Reached for the casino and the market as well, after their panel has opened. Captions
        // and actions are two lists matched by index, so both must come from the same talks in the
        // same order.
        var talks = MissionTalks.WaitingAt(sb.Name);
        UtilitiesHelper.CreateTalk(
            talks.ConvertAll(talk => talk.Caption),
            talks.ConvertAll<Action>(talk => () => MissionTalk(talk.Mission, talk.Id, sb.Name)));
    }
}
