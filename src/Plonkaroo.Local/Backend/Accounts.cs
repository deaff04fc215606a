/*
 * Ties a username, an e-mail address and a password to a player, and finds the player again by
 * address. The methods work inside the caller's transaction and report what they reject by
 * throwing a Refusal with a code. Passwords and recovery codes are stored only as hashes.
 */
using System.Text.RegularExpressions;

namespace Plonkaroo.Local;

/// <summary>E-mail accounts, which let a player be found again from another device.</summary>
internal static partial class Accounts
{
    private const int RecoverySeconds = 3600;

    /// <summary>
    /// Gives an account to a player that already exists, and one player can hold only one.
    /// </summary>
    public static void Add(Transaction db, string player, string username, string email, string password)
    {
        if (db.Any($"SELECT 1 FROM accounts WHERE player = {player}"))
            throw new Refusal("account.exists");

        (username, email) = (username.Trim(), email.Trim());
        // Checked after trimming, so length and uniqueness are judged on what is stored. The
        // password is not trimmed.
        Validate(db, username, email, password);
        db.Execute($"""
            INSERT INTO accounts (player, username, email, password_hash)
            VALUES ({player}, {username}, {email}, {Secrets.HashPassword(password)})
            """);
    }

    /// <summary>Returns the new player.</summary>
    public static string Register(Transaction db, string username, string email, string password)
    {
        var player = Secrets.Derive("player", Secrets.NewToken(), Devices.PlayerIdDigits);
        // The player is inserted before Add checks the fields, so after a refusal the caller must
        // not commit, or a player without an account remains.
        db.Execute($"INSERT INTO players (id) VALUES ({player})");
        Add(db, player, username, email, password);
        return player;
    }

    /// <summary>Returns the player. A recovery code stands in for the password, once.</summary>
    public static string LogIn(Transaction db, string email, string password)
    {
        // An unknown address and a wrong password give the same refusal.
        var player = PlayerOf(db, email) ?? throw new Refusal("login");
        // The password is tried first, exactly as typed, and a login by it leaves a pending
        // recovery code in force.
        if (Secrets.Matches(password, db.Text($"SELECT password_hash FROM accounts WHERE player = {player}")))
            return player;

        // Null when there is no code or its time is up.
        var recovery = db.Text($"SELECT recovery_hash FROM accounts WHERE player = {player} AND recovery_expires > {db.Now}");
        // Spaces around the code and lower case are forgiven, unlike in a password.
        if (!Secrets.Matches(password.Trim().ToUpperInvariant(), recovery))
            throw new Refusal("login");

        // Clearing both columns is what makes the code work only once.
        db.Execute($"UPDATE accounts SET recovery_hash = NULL, recovery_expires = NULL WHERE player = {player}");
        return player;
    }

    /// <summary>Makes a code in place of any earlier one. The password goes on working.</summary>
    public static string NewRecoveryCode(Transaction db, string email)
    {
        var player = PlayerOf(db, email) ?? throw new Refusal("email.unknown");
        var code = Secrets.NewCode();
        // Overwriting the single pair of columns ends any earlier code. The plain code exists only
        // in the return value.
        db.Execute($"""
            UPDATE accounts SET recovery_hash = {Secrets.HashPassword(code)}, recovery_expires = {db.Now + RecoverySeconds}
            WHERE player = {player}
            """);
        return code;
    }

    private static string? PlayerOf(Transaction db, string email) =>
        db.Text($"SELECT player FROM accounts WHERE email = {email.Trim()}");

    /// <summary>
    /// Collects the faults of all three fields before refusing, so that a form can show them
    /// together. Each field gets at most one, and the database is asked only about values of a
    /// valid form.
    /// </summary>
    private static void Validate(Transaction db, string username, string email, string password)
    {
        var faults = new Dictionary<string, string>();
        if (username.Length is < 3 or > 20)
        {
            faults["Username"] = "username.length";
        }
        else if (db.Any($"SELECT 1 FROM accounts WHERE username = {username}"))
        {
            faults["Username"] = "username.taken";
        }

        if (email.Length > 254 || !EmailPattern().IsMatch(email))
        {
            faults["Email"] = "email.invalid";
        }
        else if (PlayerOf(db, email) is not null)
        {
            faults["Email"] = "email.taken";
        }

        if (password.Length is < 6 or > 100)
            faults["Password"] = "password.length";

        if (faults.Count > 0)
            throw new Refusal("fields", faults);
    }

    [GeneratedRegex(@"^[^@\s]+@[^@\s.]+(\.[^@\s.]+)+$")]
    private static partial Regex EmailPattern();
}
