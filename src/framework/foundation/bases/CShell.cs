namespace Velmora.Foundation;

/// <summary>The base of a command shell. The framework itself defines no commands.</summary>
public class CShell
{
    public virtual void ProcessShellCommand(string str) { }
}
