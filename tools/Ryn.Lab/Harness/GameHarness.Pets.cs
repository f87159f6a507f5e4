namespace Ryn.Lab;

public sealed partial class GameHarness
{
    /// <summary>From the main screen: opens the pet panel on one of its tabs.</summary>
    public void OpenPets(string tab)
    {
        Click("主页");
        Click("宠物");
        Click(tab);
    }
}
