/*
 * Runs one dig at a time. StartFishing starts the rock's animation and a progress bar together;
 * when the bar ends, OnBarEnded spends a charge and GetFish rolls the result from OreTable. State
 * keeps a second dig from starting, and the window from being closed, while one is under way.
 */
namespace Ryn;

/// <summary>Mining by hand: each dig takes one charge of a pick, and brings up an ore, a small find or nothing.</summary>
public sealed class MinePanel()
    : ChancePanel("挖矿", GatheringPlaces.Mines, GatheringTool.InHand("镐子", GameData.playerData.MineData), logLines: 150, "请补充镐子！")
{
    public const int Digging = 0, Sifting = 1;

    private const string DigBar = "MineStart";
    private const float SecondsSavedPerTier = 0.3f;

    private RockFace rock = null!;

    public void StartFishing()
    {
        if (State != Idle)
            MessageHelper.ShowInfo("已下镐！");
        else if (CheckTool())
        {
            State = Digging;
            // A tier 2 pick saves 0.6 seconds. The rock and the bar get the same figure, so the
            // last blow falls as the bar ends.
            var seconds = waitTime - SecondsSavedPerTier * Tool.Tier;
            rock.Dig(seconds);
            RunBar(DigBar, "挖矿中", seconds);
        }
    }

    public void GetFish()
    {
        // With a RateTotal of 0.6, a draw of 0.7 is a miss. The ore gets a fresh draw, so its
        // rarity does not depend on how narrowly the dig succeeded.
        if (Rng.Value > RateTotal)
            UpdateMessage(OreTable.RollMiss());
        else
            Yield("你挖到了", OreTable.Ore(mapId, Tool.Tier, Rng.Value));
    }

    public override void UpdateUI()
    {
        // The rock holds its own copies, so a new mine or pick shows there only after this runs.
        base.UpdateUI();
        (rock.Mine, rock.Tier) = (mapId, Tool.Tier);
    }

    protected override void OnBarEnded(string sender)
    {
        if (sender != DigBar)
            return;
        State = Sifting;
        // The charge is spent before the roll, on a miss as on a find.
        UseTool();
        GetFish();
        DataReset();
    }

    protected override void OnCloseClicked()
    {
        if (State == Idle)
            ClosePanel();
        else
            MessageHelper.ShowInfo("正在挖矿中！");
    }

    [Template("Prefabs/" + UIEnterFMH.minePanel)]
    private static Node Layout() => Window<MinePanel>(panel =>
    [
        panel.Body(
            new Node().With(new RockFace(), out panel.rock),
            tools: [panel.Tool.Layout(panel.AddRod)],
            buttons: [Kit.MainButton("下镐", panel.StartFishing, () => panel.CanStart).Width(200)],
            panel.RateAndSwitch()),
        panel.MapChooser(),
    ]);
}
