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
    private const int WrongPassword = 101;
    private const int DeviceTokenLapsed = 211;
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
        var username = form.Name("username", UsernameLength);
        var password = form.Text("password", PasswordLength);
        if (password.Length < ShortestPassword)
            throw Refusal.BadField("password", "too short");
        var email = form.TextOrEmpty("email", EmailLength);
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw new Refusal(HttpStatusCode.BadRequest, "email is not an address", EmailInvalid);
        var identity = ReadIdentity(form) ?? "";
        var characters = ReadCharacters(form) ?? "{}";

        // Every sign-up of a good form counts against its address and network before anything else: an answer that the name is
        // taken tells a guesser which names to try, so it is worth no more than an account.
        guard.AdmitSignup(form.Sender);
        var shares = hashing.Shares(HashingLane.Signup, null, form.Sender);
        string passwordHash;
        try
        {
            // A taken name is answered in the time that a new one takes to hash, but without the hash, which a flood would take.
            if (database.Read(db => Taken(db, username, email)) is { } taken)
            {
                await hashing.PassAsync(() => passwords.PassForACheckAsync(form.Aborted), HashingLane.Signup, shares);
                throw taken;
            }

            passwordHash = await hashing.RunAsync(() => passwords.Hash(username, password), HashingLane.Signup, shares, form.Aborted);
        }
        catch (Exception error) when (WasNeverChecked(error))
        {
            guard.WithdrawSignup(form.Sender);
            throw;
        }

        var user = new UserRecord
        {
            ObjectId = RandomNumberGenerator.GetHexString(16, lowercase: true),
            Username = username,
            Email = email,
            Identity = identity,
            Characters = characters,
            PasswordHash = passwordHash,
        };
        return database.Write(db =>
        {
            // Checked again, for a sign-up of the same name that came in while this one was hashing.
            if (Taken(db, username, email) is { } taken)
                throw taken;
            var id = Accounts.Add(db, user);

            // The new player's first login brings a token too, and gets in past a lock of the network they share with a guesser.
            return Reply(user, Sessions.Open(db, id), DeviceTokens.Issue(db, id, replacing: null));
        });
    }

    private async Task<string> LogInAsync(Form form)
    {
        var username = form.Text("username", UsernameLength);
        var password = form.Text("password", PasswordLength);
        var token = DeviceTokens.Read(form);
        var (user, device) = database.Read(db => Accounts.Find(db, username) is { } found
            ? (found, DeviceTokens.Find(db, found.Id, token))
            : (null, null));

        // Counted as it arrives, before it waits for a slot, which a locked-out guess would take from an honest login.
        try
        {
            guard.Admit(username, form.Sender, device);
        }
        catch (Refusal locked) when (token is not null && device is null)
        {
            throw Refusal.TooMany(locked.Message, locked.RetryAfter ?? TimeSpan.Zero, DeviceTokenLapsed);
        }

        var lane = device is null ? HashingLane.Login : HashingLane.Device;
        var shares = hashing.Shares(lane, username, form.Sender);
        bool isRight;
        string? renewed;
        try
        {
            if (user is null)
            {
                await hashing.PassAsync(() => passwords.PassForACheckAsync(form.Aborted), HashingLane.Login, shares);
                throw WrongLogin();
            }

            (isRight, renewed) = await hashing.RunAsync(
                () => (passwords.Verify(user, password, out var rehashed), rehashed),
                lane,
                shares,
                form.Aborted);
        }
        catch (Exception error) when (WasNeverChecked(error))
        {
            guard.Withdraw(username, form.Sender, device);
            throw;
        }

        if (!isRight)
            throw WrongLogin();
        guard.Forgive(username, form.Sender, device);
        return database.Write(db =>
        {
            if (renewed is not null)
                Accounts.SetPasswordHash(db, user.Id, renewed);
            var characters = CharacterMap.Reconcile(user, Characters.OfAccount(db, user.Id), clock);
            return Reply(user with { Characters = characters }, Sessions.Open(db, user.Id), DeviceTokens.Issue(db, user.Id, device));
        });
    }

    private string Update(Form form)
    {
        var account = database.Read(db => Sessions.Require(db, form));
        var identity = ReadIdentity(form);
        var characters = ReadCharacters(form);
        return Reply(database.Write(db => Accounts.Update(db, account.Id, identity, characters)), Sessions.Token(form));
    }

    private static Refusal? Taken(SqliteConnection db, string username, string email) =>
        Accounts.Find(db, username) is not null ? Refusal.Conflict("username is taken", UsernameTaken)
        : Accounts.HasEmail(db, email) ? Refusal.Conflict("email is taken", EmailTaken)
        : null;

    /// <summary>Whether the try ended before its password could be checked: the server was busy, or its caller left while it waited.</summary>
    private static bool WasNeverChecked(Exception error) =>
        error is OperationCanceledException or Refusal { Status: (int)HttpStatusCode.ServiceUnavailable };

    private static Refusal WrongLogin() => new(HttpStatusCode.Unauthorized, "username or password is wrong", WrongPassword);

    private static string? ReadIdentity(Form form) => form.Has("Identity") ? form.TextOrEmpty("Identity", IdentityLength) : null;

    private static string? ReadCharacters(Form form) => form.Has("Characters") ? form.JsonObject("Characters", CharactersLength) : null;

    /// <param name="deviceToken">Handed out at sign-up and login; a game that knows nothing of it reads the record as before.</param>
    private static string Reply(UserRecord user, string sessionToken, string? deviceToken = null) => Json.Write(new
    {
        objectId = user.ObjectId,
        username = user.Username,
        email = user.Email,
        sessionToken,
        user.Identity,
        user.Characters,
        user.State,
        user.Permission,
        deviceToken,
    });
}
