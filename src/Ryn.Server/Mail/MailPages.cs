namespace Ryn.Server;

/// <summary>The pages that list, open and delete the mail of the signed-in account.</summary>
internal sealed class MailPages(Database database)
{
    public void Map(Router router)
    {
        router.Page("GetEmail", List);
        router.Page("UpdateEmail", MarkRead);
        router.Page("DeleteEmail", Delete);
    }

    private string List(Form form) => Json.Write(database.Read(db =>
    {
        var account = Sessions.Require(db, form);
        return db.Query<Letter>("""
            SELECT Id, IsNew, Area, @Username AS Account, Time, Title, Content, Items FROM Mail
            WHERE AccountId = @Id AND Area = @Area ORDER BY Id DESC
            """, new { account.Id, account.Username, Area = form.Int("Area") });
    }));

    /// <summary>Answers "1" to the one request that found the mail unread, and "0" to every other.</summary>
    private string MarkRead(Form form) => ChangeOwn(form, "UPDATE Mail SET IsNew = 0 WHERE Id = @id AND IsNew <> 0");

    private string Delete(Form form) => ChangeOwn(form, "DELETE FROM Mail WHERE Id = @id");

    private string ChangeOwn(Form form, string change) => database.Write(db =>
    {
        var account = Sessions.Require(db, form);
        var mail = new { id = form.Int("Id") };
        if (db.ExecuteScalar<long?>("SELECT AccountId FROM Mail WHERE Id = @id", mail) != account.Id)
            throw Refusal.Forbidden("not your mail");
        return db.Execute(change, mail).ToString();
    });
}
