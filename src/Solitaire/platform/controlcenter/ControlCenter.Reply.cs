namespace Qarix;

public static partial class ControlCenter
{
    /// <summary>The control center's reply.</summary>
    public sealed class Data
    {
        public string protocolVer = "";
        public int userLv;
        public Msg[] message = [];
    }

    /// <summary>A message for the player, perhaps with a gift. Title and text are URL-escaped.</summary>
    public sealed class Msg
    {
        /// <summary>Also the preference key that marks the message as used.</summary>
        public string idx = "";

        public string title = "";
        public string desc = "";
        public string item = "";
        public string? amount;

        /// <summary>"1" asks for an acknowledgement; none is sent.</summary>
        public string needAck = "";

        public string url = "";

        internal bool IsEmpty => item.Length == 0 && desc.Length == 0;
    }
}
