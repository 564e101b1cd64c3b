namespace Starhaul.Engine;

/// <summary>Decides what an exception from a handler, a routine or a frame callback does to the program.</summary>
public static class Faults
{
    /// <summary>Lets every exception through, so that a test or a tool fails where a player would play on.</summary>
    public static bool AreFatal { get; set; }

    /// <summary>An exception filter: logs the fault and says whether the program goes on.</summary>
    public static bool Absorb(Exception fault)
    {
        if (AreFatal || fault is StartupException)
            return false;
        Log.Error(fault.ToString());
        return true;
    }
}
