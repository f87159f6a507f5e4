/*
 * Answers the game's requests about characters, from the name check and creation to uploaded
 * figures, play time and moderation state. Map ties each page name to its handler. Handlers that
 * touch an existing character first go through Characters.RequireOwn, so the session's account
 * must own it, while Create needs only the session. Database work runs inside Read or Write
 * delegates.
 */
namespace Ryn.Server;

/// <summary>The pages that create a character and keep its public figures and its state.</summary>
internal sealed class CharacterPages(Database database, ServerSettings settings, ServerClock clock)
{
    private const int EquipLength = 16 * 1024;
    private const int TimeLength = 64;

    public void Map(Router router)
    {
        router.Page("CheckName", CheckName);
        router.Page("NewCharacter", Create);
        router.Page("UpdateCharacter", Upload);
        router.Page("UpdateCharacterTime", RecordPlayTime);
        router.Page("GetState", GetState);
    }

    private string CheckName(Form form) =>
        database.Read(db => Characters.Find(db, form.Int("Area"), form.Text("Name", Characters.NameLength))) is null ? "0" : "1";

    /// <summary>
    /// The checks and the insert share one Write delegate, so the answers they rely on come from
    /// the same piece of work as the new row.
    /// </summary>
    private string Create(Form form) => database.Write(db =>
    {
        var account = Sessions.Require(db, form);
        // Area is an index into settings.Areas: with three areas, 0 to 2 are accepted.
        var character = new Character
        {
            AccountId = account.Id,
            Name = form.Name("Name", Characters.NameLength),
            Area = form.Int("Area", max: settings.Areas.Count - 1),
            Sex = form.Int("Sex", max: 1),
            IconId = form.Int("IconId", max: 999),
        };
        if (account.State == Account.Banned)
            throw Refusal.Forbidden("the account is banned");
        // A closed area is a normal answer that the game reads, not a refusal, and it is given
        // before the name is looked up.
        if (settings.ClosedAreas.Contains(character.Area))
            return "NotOpen";
        if (Characters.Find(db, character.Area, character.Name) is not null)
            throw Refusal.Conflict("the name is taken");
        // Mirrors the table's UNIQUE (AccountId, Area), so the player gets a clear refusal instead
        // of a constraint error.
        if (Characters.OfAccount(db, account.Id).Any(own => own.Area == character.Area))
            throw Refusal.Conflict("the account has a character in this area");

        // The row does not exist yet, so character.Id is still 0 here; the real id is known only
        // from Add.
        WelcomeMail.Send(db, character, clock);
        return Characters.Add(db, character).ToString();
    });

    private string Upload(Form form)
    {
        var character = database.Read(db => Characters.RequireOwn(db, form));
        // The periodic upload carries no showcase, and must not take down the one that the player chose.
        var hasShowcase = form.TextOrEmpty("Equip", EquipLength) != "";
        // Equip and EquipScore hang on the same flag, so a showcase and its score change together
        // or not at all. GodMoney has its lower bound widened to accept negatives.
        var figures = new
        {
            character.Id,
            Level = form.Int("Level"),
            BattleNum = form.Number("BattleNum"),
            Equip = hasShowcase ? form.JsonObject("Equip", EquipLength) : null,
            EquipScore = hasShowcase ? form.Number("EquipScore") : (double?)null,
            Perception = form.Int("Perception"),
            Endless = form.Int("Endless"),
            Money = form.Long("Money"),
            GodMoney = form.Int("GodMoney", min: int.MinValue),
        };
        // A null parameter makes coalesce fall back to the stored column, which is how an upload
        // without a showcase leaves the old one standing.
        database.Write(db => db.Execute("""
            UPDATE Characters
            SET Level = @Level, BattleNum = @BattleNum, Perception = @Perception, Endless = @Endless, Money = @Money, GodMoney = @GodMoney,
                Equip = coalesce(@Equip, Equip), EquipScore = coalesce(@EquipScore, EquipScore)
            WHERE Id = @Id
            """, figures));
        return "OK";
    }

    private string RecordPlayTime(Form form)
    {
        database.Write(db => db.Execute(
            "UPDATE Characters SET LastPlayTime = @Time WHERE Id = @Id",
            new { Characters.RequireOwn(db, form).Id, Time = form.Text("Time", TimeLength) }));
        return "OK";
    }

    private string GetState(Form form)
    {
        var character = database.Read(db => Characters.RequireOwn(db, form));
        // A mute whose StateTime has passed reads as Normal and is sent as "0" with an empty time;
        // the row itself is not rewritten.
        var state = character.StateNow(clock);
        return Json.Write<Pair<string>[]>([new(state.ToString(), state == Character.Normal ? "" : character.StateTime)]);
    }
}
