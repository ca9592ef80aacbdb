namespace Vorbelmoth;

public sealed partial class Initial
{
    /// <summary>
    /// A fresh copy of the boss names, one row per element set. One name of the Spark row was spelt
    /// differently in the copies made for other languages, and each copy keeps its own spelling.
    /// </summary>
    static MonsterNames[] NewBossNames(string coldName) =>
    [
        new(
        [
            "Soulset the Flare", "Death Flame", "Molten Monster", "Lust Demon", "Cinderstorm", "Nailwarp",
            "Rotgreed The Greedy", "Seekooze", "Gloomflame", "Springbolt The Foul", "Toothtear The Rotten",
            "Battleghast", "Stoneblast", "Foulgear", "Ghostblow", "Quicklock", "Claythunder The Sly", "Trackerscum",
            "Rulestrike The Lover", "Slimesmash", "Sludgeember", "Ripthunder", "Emberstroke", "Coffinblaze",
            "Ragesoak The Sneaky", "Stenchwave", "Foulchill The Crazed", "Wealthsoil", "Wireshadow", "Rulemystic",
            "Spellmiser", "Deathhorn The Insane", "Smartmouth", "Icewarp The Haunter", "Lovereign", "Greenthorn",
            "Mechalover", "Venomfear", "Stinknail The Deadly",
        ]),
        new(
        [
            "Heartshiver", "Mermonstrous", "Demoneel", "Pengdrool the Long", "Crystalfreeze", "Goldcut The Noxious",
            "Thorncurse", "Cogspike", "Toothbolt", "Boltmurk", "Wavelure", "Shadewire", "Evilarc", "Moneyhunt",
            "Horrorrip", "Fangwave", "Twisthate", "Terrorboss", "Scumanger", "Gorelure The Charnel", "Venomtear",
            "Fastcut", "Wheelscum", "Sharpflare", "Coldarc The Putrid", "Wiresoul The Evil", "Necroscum The Crafty",
            "Spellfire", "Loverock The Lover", "Plantstorm", "Vomitchain The Mad", "Claydash", "Shademuck",
            "Wheelcharm", "Chainmane", "Hungerpulley", "Sparkstone", "Vaultgloom", "Flamelurk", "Coffinvomit",
            "Muckseek", "Rootblaze", "Leafmaw", "Snaredamn", "Stinksludge", "Oceanslice", "Angerbash",
            "Slashcharge", "Hungerlust",
        ]),
        new(
        [
            "Leaf Thrasher", "Vilevine", "Ghost Brear", "Fangtheif", "Horned the Dead", "Banemiser The Crazed",
            "Goredart The Warrior", "Dirtsoak The Hidden", "Rockbone", "Beamdash", "Rocksoil",
            "Vinebrood The Crazed", "Steelbrood", "Horrorleaf The Witty", "Rapidooze", "Twistghast The Flash",
            "Beambelch The Slayer", "Twistsneak", "Freezestench", "Hellhaunt", "Vaultvenom", "Ironflare The Quick",
            "Necrowave The Foul", "Boltpleasure", "Crystalwitch", "Ironcraze", "Arcblink", "Slashcrash", "Thornrip",
            "Snowcraft The Swift", "Huntlove The Ghast", "Belchspell", "Maddusk", "Sludgeshroud",
            "Gorecurse The Sly", "Claycharm", "Mechasludge", "Soulghoul The Boss", "Furydeath", "Mechawheel",
            "Charmmouth", "Gorelure", "Wiremiser", "Witchhunt", "Thorndusk", "Huntboss The Carver",
            "Waterhate The Black", "Wetpus The Beguiler", "Treearc The Slimy", "Beamflare", "Greenrot",
            "Hunterslime",
        ]),
        new(
        [
            "Smash Masher", "Diamond Breaker", "Golem of Soul", "Bashd the Bad", "Dreamsoiler", "Coinpiston",
            "Ghoulsludge", "Ghoulpassion", "Fangspark", "Bashsneak The Binder", "Blazemace The Thief", "Banereign",
            "Dashfight", "Fastwitch", "Shroudcharge", "Metalblaze", "Witchmind", "Shiverspark",
            "Vomitlust The Quick", "Oceanchill", "Curseshroud", "Fastmouth The Carver", "Flarerip The Cunning",
            "Twistzap", "Lakesnare The Rapid", "Quickrip The Evil", "Embertear", "Coinbeam", "Wavegibber The Witty",
            "Wetfury",
        ]),
        new(
        [
            "Conductore", "Surge the Blob", "Zapstap", "Dawnspawn", "Omega Swiftstrike", coldName, "Angercraze",
            "Slayrun The Deadly", "Cogmace", "Treeshade", "Gravespell", "Clawcraft The Crazed", "Charnelrock",
            "Dirtshred", "Foulblast", "Murkmaster", "Seekbane The Ghoul", "Blooddrip", "Horndream The Damned",
            "Treesmash", "Boneghost The Cold", "Belchghost", "Lovedrool", "Evilwheel", "Claysoak", "Seekerhate",
            "Speedseek", "Wealthrule", "Mindtwist",
        ]),
        new(
        [
            "Horrorbolt", "Spikebone", "Twistroot The Swift", "Sparkslice", "Hellshade The Crazed", "Dirtslice",
            "Ironbloom The Slayer", "Vilearc", "Pusvomit The Beast", "Freezetooth", "Angerspeed", "Battlerip",
            "Skullarc The Striker", "Toothfire", "Netfight", "Vomittree", "Banecharm",
        ]),
    ];
}
