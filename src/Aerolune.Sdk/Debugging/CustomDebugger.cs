namespace Aerolune.Sdk.Debugging;

/// <summary>A page of the debugger. Derive from it and the debugger finds the page by itself.</summary>
public abstract class CustomDebugger
{
    /// <summary>Whether the page is built afresh each time it is opened, instead of once.</summary>
    public virtual bool ReSetupScreenOnShown() => false;

    public abstract string GetTitle();

    /// <summary>Pages are listed by this number, then by title.</summary>
    public abstract int GetOrderIndex();

    public abstract void SetupScreen(Screen screen);
}
