namespace Ryn.Tests;

public sealed class CommunityTests : GameTest
{
    /// <summary>The playthrough fails on whatever the developers' log keeps, so the redeem code may take out its own reply and no more.</summary>
    [Fact]
    public void ARedeemCodeExcusesOnlyTheServersReplyToIt()
    {
        game.DebugLines.AddRange(["没有找到Id:7", """{"Content":"别的码"}"""]);
        var redeem = new Community(game).Deeds.Single(deed => deed.Name == "a redeem code");

        Assert.True(redeem.Try());
        Assert.Equal(["没有找到Id:7", """{"Content":"别的码"}"""], game.DebugLines);
    }
}
