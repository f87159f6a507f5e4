using System.Net;
using System.Net.Mail;
using System.Security.Cryptography;

namespace Ryn.Server;

/// <summary>Sign-up, login and the update of the user record. "State" and "Permission" are the operator's, never read from a form.</summary>
internal sealed class UserService(Database database, Passwords passwords, HashingGate hashing, LoginGuard guard, ServerClock clock)
{
    public const string SignUpPath = "users/signup";

    // The game searches a refusal's text for these codes, so no reason may hold digits or repeat what the player typed.
    // It also knows 429, too many tries, and 503, no slot to hash in, which are their statuses.
    private const int WrongLogin = 101;
    private const int UsernameTaken = 202;
    private const int EmailTaken = 203;
    private const int EmailInvalid = 301;

    private const int UsernameLength = 64;
    private const int ShortestPassword = 6;
    private const int PasswordLength = 128;
    private const int EmailLength = 254;
    private const int IdentityLength = 128;
    private const int CharactersLength = 256 * 1024;

    public void Map(Router router)
    {
        router.Service(SignUpPath, SignUpAsync);
        router.Service("users/login", LogInAsync);
        router.Service("users/update", Update);
    }

    private async Task<string> SignUpAsync(Form form)
    {
        guard.AdmitSignup(ClientAddress.Key(form.Sender));
        var username = form.Name("username", UsernameLength);
        var password = form.Text("password", PasswordLength);
        if (password.Length < ShortestPassword)
            throw Refusal.BadField("password", "too short");
        var email = form.TextOrEmpty("email", EmailLength);
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw new Refusal(HttpStatusCode.BadRequest, "email is not an address", EmailInvalid);

        var user = new UserRecord
        {
            ObjectId = RandomNumberGenerator.GetHexString(16, lowercase: true),
            Username = username,
            Email = email,
            Identity = ReadIdentity(form) ?? "",
            Characters = ReadCharacters(form) ?? "{}",
            PasswordHash = await hashing.RunAsync(() => passwords.Hash(username, password)),
        };
        return database.Write(db =>
        {
            if (Accounts.Find(db, username) is not null)
                throw Refusal.Conflict("username is taken", UsernameTaken);
            if (Accounts.HasEmail(db, email))
                throw Refusal.Conflict("email is taken", EmailTaken);
            return Reply(user, Sessions.Open(db, Accounts.Add(db, user)));
        });
    }

    private async Task<string> LogInAsync(Form form)
    {
        var username = form.Text("username", UsernameLength);
        var password = form.Text("password", PasswordLength);
        var address = ClientAddress.Key(form.Sender);

        // A locked-out guess is refused before it waits for a slot, which it would take from an honest login.
        guard.Check(username, address);
        var user = database.Read(db => Accounts.Find(db, username));
        var (isRight, renewed) = await hashing.RunAsync(() =>
        {
            guard.Admit(username, address);
            return (passwords.Verify(user, username, password, out var renewed), renewed);
        });
        if (!isRight || user is null)
            throw new Refusal(HttpStatusCode.Unauthorized, "username or password is wrong", WrongLogin);
        guard.Forgive(username, address);
        return database.Write(db =>
        {
            if (renewed is not null)
                Accounts.SetPasswordHash(db, user.Id, renewed);
            var characters = CharacterMap.Reconcile(user, Characters.OfAccount(db, user.Id), clock);
            return Reply(user with { Characters = characters }, Sessions.Open(db, user.Id));
        });
    }

    private string Update(Form form)
    {
        var account = database.Read(db => Sessions.Require(db, form));
        var identity = ReadIdentity(form);
        var characters = ReadCharacters(form);
        return Reply(database.Write(db => Accounts.Update(db, account.Id, identity, characters)), Sessions.Token(form));
    }

    private static string? ReadIdentity(Form form) => form.Has("Identity") ? form.TextOrEmpty("Identity", IdentityLength) : null;

    private static string? ReadCharacters(Form form) => form.Has("Characters") ? form.JsonObject("Characters", CharactersLength) : null;

    private static string Reply(UserRecord user, string sessionToken) => Json.Write(new
    {
        objectId = user.ObjectId,
        username = user.Username,
        email = user.Email,
        sessionToken,
        user.Identity,
        user.Characters,
        user.State,
        user.Permission,
    });
}
