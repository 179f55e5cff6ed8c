namespace Velmora.Screens;

/// <summary>A plain link for a chain that teaches unlocking a coin generator.</summary>
public class CCoinGeneratorUnlockTutorialJob : CConditionalJob;
