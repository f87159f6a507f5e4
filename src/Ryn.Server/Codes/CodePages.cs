/*
 * Checks a code for the caller's own character and answers with a reason digit or the code as
 * JSON, looking up and using up in one Write delegate.
 */
namespace Ryn.Server;

/// <summary>The page that judges a redeem code.</summary>
internal sealed class CodePages(Database database)
{
    private const string NotForYou = "1";
    private const string Unknown = "2";
    private const string Used = "3";

    public void Map(Router router) => router.Page("GetConvert", Redeem);

    private string Redeem(Form form) => database.Write(db =>
    {
        var character = Characters.RequireOwn(db, form);
        var code = RedeemCodes.Find(db, form.TextOrEmpty("Content", RedeemCodes.CodeLength));
        if (character.State == Character.Banned)
            return NotForYou;
        if (code is null)
            return Unknown;
        if (code.IsUse != 0)
            return Used;

        // Codes of the other kind keep IsUse at 0 and can be redeemed again.
        if (code.Kind == RedeemCode.SingleUse)
            RedeemCodes.UseUp(db, code);
        return Json.Write(code);
    });
}
