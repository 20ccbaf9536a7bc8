using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Accounts;

/// <summary>Members and guests.</summary>
internal sealed class AccountStore
{
    /// <summary>What a password is checked against when the address is not known.</summary>
    private static readonly string Unknown = Passwords.Hash(Ids.New());

    private readonly Database database;

    public AccountStore(Database database, BackendOptions options)
    {
        this.database = database;
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS users (
                id TEXT PRIMARY KEY, email TEXT UNIQUE COLLATE NOCASE, first_name TEXT NOT NULL, last_name TEXT NOT NULL,
                phone TEXT NOT NULL, gender TEXT NOT NULL, permission TEXT NOT NULL, password TEXT, device TEXT UNIQUE)
            """
        );
        // An account is inactive while it has a row here: until its address is verified.
        database.Execute($"CREATE TABLE IF NOT EXISTS inactive_users (user_id TEXT PRIMARY KEY)");
        KeyAddresses();
        Parallel.ForEach(options.Accounts, Seed);
    }

    /// <summary>
    /// The account of an address: the one stored with it as it is written, or else the one whose address it is once
    /// both are normalised. Accounts of an earlier build whose addresses are one when normalised each keep theirs.
    /// </summary>
    public User? FindByEmail(string email) => WithEmail(email, row => Read(row)).FirstOrDefault();

    private List<T> WithEmail<T>(string email, Func<SqliteDataReader, T> read) =>
        database.Query(
            $"""
            SELECT * FROM users WHERE email = {email} OR email_key = {Addresses.Key(email)}
            ORDER BY email = {email} DESC LIMIT 1
            """,
            read
        );

    /// <summary>Gives the accounts of an earlier build the key of their address, by which addresses are compared.</summary>
    private void KeyAddresses()
    {
        if (!database.Texts($"SELECT name FROM pragma_table_info('users')").Contains("email_key"))
            database.Execute($"ALTER TABLE users ADD COLUMN email_key TEXT");
        database.Execute($"CREATE INDEX IF NOT EXISTS users_by_email_key ON users (email_key)");
        var unkeyed = database.Query(
            $"SELECT id, email FROM users WHERE email IS NOT NULL AND email_key IS NULL",
            row => (Id: row.GetString(0), Email: row.GetString(1))
        );
        database.Atomically(() =>
        {
            foreach (var (id, email) in unkeyed)
                database.Execute($"UPDATE users SET email_key = {Addresses.Key(email)} WHERE id = {id}");
            return true;
        });
    }

    public bool IsActive(User user) =>
        database.Texts($"SELECT user_id FROM inactive_users WHERE user_id = {user.Id}").Count == 0;

    public void Activate(string userId) => database.Execute($"DELETE FROM inactive_users WHERE user_id = {userId}");

    public bool HasPassword(User user, string password) =>
        database.Texts($"SELECT password FROM users WHERE id = {user.Id} AND password IS NOT NULL").FirstOrDefault()
            is { } hash
        && Passwords.Matches(password, hash);

    public void SetPassword(string userId, string password) =>
        database.Execute($"UPDATE users SET password = {Passwords.Hash(password)} WHERE id = {userId}");

    public User? Find(string? id) => database.Query($"SELECT * FROM users WHERE id = {id}", Read).FirstOrDefault();

    /// <summary>The member with this address and password. An unknown address takes as long as a wrong password.</summary>
    public User? SignIn(string email, string password)
    {
        var (user, hash) = WithEmail(email, row => (Read(row), row["password"] as string)).FirstOrDefault();
        return Passwords.Matches(password, hash ?? Unknown) && user is not null ? user : null;
    }

    /// <summary>An account of the seeds, active at once; false when the address is taken.</summary>
    public bool Register(User user, string password) => Insert(user, Passwords.Hash(password), device: null);

    /// <summary>
    /// A new member's account, inactive until its address is verified; false when the address, or one that is the same
    /// once normalised, is taken.
    /// </summary>
    public bool SignUp(User user, string password) =>
        database.Atomically(() =>
        {
            if (
                database.Texts($"SELECT id FROM users WHERE email_key = {Addresses.Key(user.Email!)}").Count > 0
                || !Register(user, password)
            )
                return false;
            database.Execute($"INSERT INTO inactive_users VALUES ({user.Id})");
            return true;
        });

    /// <summary>Keeps the member's new name and phone.</summary>
    public void SaveDetails(User user) =>
        database.Execute(
            $"UPDATE users SET first_name = {user.FirstName}, last_name = {user.LastName}, phone = {user.Phone} WHERE id = {user.Id}"
        );

    public User? FindGuest(string device) =>
        database.Query($"SELECT * FROM users WHERE device = {device}", Read).FirstOrDefault();

    /// <summary>The device's guest, made on its first visit.</summary>
    public User GuestOf(string device)
    {
        Insert(new User(Ids.New(), null, "Guest", "") { Permission = "" }, password: null, device);
        return database.Query($"SELECT * FROM users WHERE device = {device}", Read).Single();
    }

    private void Seed(SeedAccount seed)
    {
        var id = Ids.Of($"user/{seed.Name}");
        if (Find(id) is null)
            Register(
                new User(id, seed.Email, seed.FirstName, seed.LastName) { Permission = seed.Permission },
                seed.Password
            );
    }

    private bool Insert(User user, string? password, string? device) =>
        database.Execute(
            $"""
            INSERT OR IGNORE INTO users (id, email, first_name, last_name, phone, gender, permission, password, device,
                email_key)
            VALUES ({user.Id}, {user.Email}, {user.FirstName}, {user.LastName}, {user.Phone}, {user.Gender},
                {user.Permission}, {password}, {device}, {(user.Email is { } email ? Addresses.Key(email) : null)})
            """
        ) > 0;

    private static User Read(SqliteDataReader row) =>
        new((string)row["id"], row["email"] as string, (string)row["first_name"], (string)row["last_name"])
        {
            Phone = (string)row["phone"],
            Gender = (string)row["gender"],
            Permission = (string)row["permission"],
        };
}
