namespace Ryn.Server;

/// <summary>The letter and small gift that wait for every new character.</summary>
internal static class WelcomeMail
{
    private static readonly Pair<int>[] Gift = [new("灵石", 100), new("烧鸡", 3)];

    public static void Send(SqliteConnection db, Character character, ServerClock clock) => Mailbox.Send(
        db, character.AccountId, character.Area, clock.NowText, "初入江湖",
        $"{character.Name}少侠：江湖路远，空着肚子可走不动。随信奉上灵石一袋、烧鸡三只——本来是四只，送信的说路上飞了一只。", Gift);
}
