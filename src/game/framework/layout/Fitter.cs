namespace Quillmoor.Game;

/// <summary>What the one-shot screen fitters share.</summary>
internal static class Fitter
{
    public static void NowOrAfter(this Component fitter, float delay, Action fit)
    {
        if (delay != 0)
            fitter.After(delay, fit);
        else
            fit();
    }
}
