using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Halvorn;

/// <summary>The nine encrypted save files. A damaged one never stops the game, and is never deleted.</summary>
public static class SaveFiles
{
    public const string Player = "player.hvn";
    public const string Heroes = "role.hvn";
    public const string Weapons = "weapon.hvn";
    public const string Items = "item.hvn";
    public const string Equipped = "equipped.hvn";
    public const string Troops = "troop.hvn";
    public const string Locked = "locked.hvn";
    public const string Mail = "mail.hvn";
    public const string DailyShop = "dayshop.hvn";

    /// <summary>Whether someone has played here, even if the player file itself has gone missing since.</summary>
    /// <remarks>The shop's file is no starting file: the first login writes it.</remarks>
    public static bool HasPlayer => Store.Exists(Player) || Store.Exists(DailyShop);

    /// <summary>Whether a file had to be restored in this run and the player has not been told yet.</summary>
    public static bool HasUntoldRecovery
    {
        get => World.System<Recovery>().IsUntold;
        set => World.System<Recovery>().IsUntold = value;
    }

    private static DeviceStorage Store => DeviceStorage.Current;

    /// <summary>Puts an account's id and key into the player file, and gives a new player the starting files.</summary>
    /// <returns>Whether the disk took it.</returns>
    public static bool SignIn(int userId, string userKey)
    {
        if (HasPlayer)
        {
            var player = Read(Player, () => NewPlayer.Player(userId, userKey));
            (player.myuid, player.ukey) = (userId, userKey);
            return Write(Player, player);
        }

        // The file that marks a returning player comes last, so that a start cut short is made again.
        return Array.TrueForAll([Items, Weapons, Locked, Mail], name => Write(name, Array.Empty<int>()))
            && Write(Equipped, NewPlayer.Equipped())
            && Write(Heroes, NewPlayer.Heroes())
            && Write(Troops, NewPlayer.Troops())
            && Write(Player, NewPlayer.Player(userId, userKey));
    }

    /// <returns>Whether the disk took it; if not, the file is as it was.</returns>
    public static bool Write(string name, object content)
    {
        try
        {
            Store.Write(name, MyAPI.Utils.Encrypt(Json.Write(content), MyAPI.sdKey));
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"'{name}' was not saved: {error.Message}");
            return false;
        }
    }

    /// <summary>Reads a file. A missing or damaged one gives way to its last good copy, else to the starting content.</summary>
    /// <param name="isSound">Tells the damage that still decrypts and parses: the cipher has no checksum.</param>
    public static T Read<T>(string name, Func<T> startingContent, Predicate<T>? isSound = null)
        where T : class
    {
        if (Parse(() => Store.Read(name), isSound) is { } content)
            return content;

        Log.Warning($"'{name}' is missing or damaged, and is restored.");
        HasUntoldRecovery = true;
        var restored = Parse(() => Store.ReadBackup(name), isSound) ?? startingContent();
        if (SetAside(name))
            Write(name, restored);
        return restored;
    }

    private static bool SetAside(string name)
    {
        try
        {
            Store.SetAside(name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{name}' was not set aside: {error.Message}");
            return false;
        }
    }

    private static T? Parse<T>(Func<string?> read, Predicate<T>? isSound)
        where T : class
    {
        try
        {
            var content = read() is { } text ? Json.Read<T>(MyAPI.Utils.Decrypt(text, MyAPI.sdKey)) : null;
            return content == null || isSound?.Invoke(content) == false ? null : content;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
            or ArgumentException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private sealed class Recovery : WorldSystem
    {
        public bool IsUntold { get; set; }
    }
}
