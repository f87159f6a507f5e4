using Ryn.Server;

namespace Ryn.Tests;

/// <summary>A server test with players who have a character, and an operator at the command line.</summary>
public abstract class CommunityTest : ServerTest
{
    /// <summary>Signs up an account named after its character, with "号" at the end.</summary>
    protected async Task<Player> Join(string name, int area = 0)
    {
        var token = await SignUp($"{name}号");
        _ = (await NewCharacter(token, name, area)).Ok;
        return new Player(area, name, token);
    }

    protected void Admin(string commandLine)
    {
        var words = commandLine.Split(' ');
        AdminCommands.Run(DataDir, words[0], words[1..], Clock);
    }

    protected Task<Reply> Say(Player player, string words) => Post("NewChat.php", player, ("Content", words));

    protected sealed record Player(int Area, string Name, string? Token);
}
