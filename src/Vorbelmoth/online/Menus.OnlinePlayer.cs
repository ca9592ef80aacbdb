/*
 * Holds one match participant's state as plain mutable fields, plus a method that renders part of
 * it as a line of text.
 */
namespace Vorbelmoth;

public sealed partial class Menus
{
    /// <summary>One participant of an online match.</summary>
    public sealed class OnlinePlayer
    {
        public string Name = "";
        public int Mode;
        public int DatabaseID;
        public int Seed;
        public string[] Prefix = [];
        public string Key = "";
        public bool IsYou;
        public string GCID = "";
        public bool Disconnected;

        /// <summary>
        /// Leaves out IsYou, GCID and Disconnected; Prefix is joined with commas.
        /// </summary>
        public string DebugData() =>
            $"Name: {Name}; Mode: {Mode}; DatabaseID: {DatabaseID}; Seed: {Seed}; Prefix: {string.Join(",", Prefix)}; Key: {Key};";
    }
}
