namespace Vorbelmoth;

public sealed partial class Initial
{
    /// <summary>
    /// A fresh copy of the 53 chapter names. The first six belong to the six element sets, in their order;
    /// chapter 7 onwards takes the rest, and after the last the names begin again.
    /// </summary>
    static string[] NewChapterNames() =>
    [
        "Burning Fields", "Ocean Crypt", "Oblivion Forest", "Canyon of Decay", "Static Swamp", "Madness Marsh",
        "Ghostly Dungeon", "Chaos Valley", "Fallen Meadows", "Terror Shrine", "Hell Woods", "Necrolopolis",
        "Soulless Ruin", "Fatal Nightmare", "Vanished Tower", "Damned Valley", "Town of Pain", "Hell Jailhouse",
        "Shrine of Silence", "Blasphemous Marsh", "Hell Mountain", "Crag of Witches", "Wickedness Crag",
        "Crag of Chaos", "Haunted Ossuary", "Alien Tomb", "Swamp of Murderers", "City of Ghosts",
        "Cavern of Wraiths", "Forest of Zombies", "Terror Motel", "Suffering Shrine", "Funhouse of Terror",
        "Wickedness Ossuary", "Fortress of Bones", "Mysterious Hotel", "Fallen Crypt", "Infernal Town",
        "Darkness Catacombs", "Gorge of Danger", "Mansion of Ghosts", "Unholy Tunnel", "Catacombs of Pain",
        "Tunnels of Witches", "Hellish Ossuary", "Monstrous Sanctum", "Demonic Marsh", "Blood Vault",
        "Village of Zombies", "Circus of Blood", "Town of Wickedness", "Illusion Mansion", "Motel of Dreams",
    ];
}
