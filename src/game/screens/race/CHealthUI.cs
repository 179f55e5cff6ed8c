using System.Globalization;

namespace Velmora.Screens;

/// <summary>A count of lives. A change bursts into particles first and shows in the number half a second later.</summary>
public class CHealthUI : Component
{
    private const float NumberDelaySec = 0.5f;

    public required Label HealthText;
    public required ParticleWidget HealthLostParticles;
    public required ParticleWidget HealthGainParticles;
    public int Health;

    /// <summary>The burst that was played last.</summary>
    public ParticleWidget? Particles { get; private set; }

    public void SetHealth(int health)
    {
        Health = health;
        ShowHealth();
    }

    public void HealthLost() => Change(-1, HealthLostParticles);

    public void HealthGain() => Change(1, HealthGainParticles);

    protected override void OnBegin()
    {
        ShowHealth();
        Particles ??= HealthLostParticles;
    }

    private void Change(int step, ParticleWidget burst)
    {
        Health += step;
        StopRoutines();
        Particles?.Stop();
        Particles = burst;
        burst.Play();
        StartRoutine(CrHealthChange());
    }

    private IEnumerator<Wait> CrHealthChange()
    {
        yield return Wait.Seconds(NumberDelaySec);
        ShowHealth();
    }

    private void ShowHealth() => HealthText.Text = Health.ToString(CultureInfo.InvariantCulture);
}
