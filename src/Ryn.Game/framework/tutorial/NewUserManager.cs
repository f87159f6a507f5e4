namespace Ryn;

/// <summary>Holds the steps of the guided tour and counts the player through them.</summary>
public sealed class NewUserManager : Singleton<NewUserManager>
{
    public static List<NewUserIntro> Intros = [];

    public Node Panel = null!;

    public static bool IsNew() => GameData.playerData.NewUserStep < Intros.Count;

    /// <summary>The last step is showing, or the tour is over.</summary>
    public static bool IsFinish() => GameData.playerData.NewUserStep >= Intros.Count - 1;

    public void StartNewUser()
    {
        Panel.Active = true;
        After(0.01f, UpdateStep);
    }

    public void UpdateStep() => EventManager.DispachEvent(EventCode.EVENT_TUTORIAL, new EventPanelDto { Receiver = "Update" });

    public void NextStep()
    {
        GameData.playerData.NewUserStep++;
        UpdateStep();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Intros = UtilitiesHelper.Deserialize<List<NewUserIntro>>(
            App.Resources.LoadText("NewUserData") ?? throw new FileNotFoundException("The table NewUserData is missing."));
    }
}
