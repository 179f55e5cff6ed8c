/*
 * Keeps two health values: the target, which a change moves at once, and the shown one, which each
 * frame brings down to it. AddHealthPercent only records the change and its time; OnFrame derives
 * both the drain and the floating number from the time elapsed since then. OnBegin fills the bar
 * and notes the place from which the number rises.
 */
using System.Globalization;

namespace Velmora.Screens;

/// <summary>A fighter's health bar: a loss drains it over half a second, while the damage floats up as a number.</summary>
public class CHealthBarUI : Component
{
    private const float DrainSec = 0.5f;
    private const float DamageTextSec = 1f;
    private const float DamageTextRise = 200f;
    private const float DamageTextLastAlpha = 100f / 255f;

    public required Image mImage;
    public required Image Flag;
    public required Label Name;
    public required Label HealthText;
    public required Label TakenDamageText;
    public float MaximumHealth = 100f;

    /// <summary>
    /// NaN equals no number, so the first WriteHealth always writes the label.
    /// </summary>
    private float _writtenHealth = float.NaN;

    /// <summary>The health that is shown. It only ever falls towards the target.</summary>
    public float Health { get; private set; }

    public float TargetHealth { get; private set; }
    public float DeltaHealth { get; private set; }
    public float RefTime { get; private set; }
    public Vector3 TakenDamageTextInitialPos { get; private set; }

    public void SetImage(Texture? sprite) => Flag.Texture = sprite;

    public void SetName(string name) => Name.Text = name;

    public void SetMaximumHealth(float maximum) => MaximumHealth = maximum;

    /// <summary>
    /// The change is signed, a loss being negative. A new change replaces the last one and restarts
    /// the clock for both drain and number.
    /// </summary>
    public void AddHealthPercent(float change)
    {
        (DeltaHealth, RefTime) = (change, Clock.Now);
        TargetHealth = Scalar.Clamp(TargetHealth + change, 0f, MaximumHealth);
        TakenDamageText.Text = change.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnBegin()
    {
        mImage.FillAmount = 1f;
        (Health, TargetHealth, DeltaHealth) = (MaximumHealth, MaximumHealth, 0f);
        TakenDamageTextInitialPos = Node.Position;
        TakenDamageText.Enabled = false;
        WriteHealth();
    }

    protected override void OnFrame()
    {
        float elapsed = Clock.Now - RefTime;
        mImage.FillAmount = Health * 0.01f;
        if (Health > TargetHealth)
        {
            // Capped at what is shown: a blow larger than the health left must not refill the bar before draining it.
            float draining = Scalar.Lerp(TargetHealth - DeltaHealth, TargetHealth, elapsed / DrainSec);
            // With 20 health left and a change of -50, the line runs from 50 to 0, so the bar
            // holds at 20 for 0.3 seconds and drains in the remaining 0.2.
            Health = Scalar.Clamp(draining, 0f, MathF.Min(Health, MaximumHealth));
        }

        if (DeltaHealth != 0f)
        {
            FloatDamageText(elapsed / DamageTextSec);
        }

        WriteHealth();
    }

    private void FloatDamageText(float progress)
    {
        // Clearing both values lets the lines below hide the number and put it back at its start,
        // and OnFrame then stops calling this.
        if (progress >= 1f)
        {
            (progress, DeltaHealth) = (0f, 0f);
        }

        TakenDamageText.Enabled = DeltaHealth != 0f;
        TakenDamageText.Node.Position = TakenDamageTextInitialPos + Vector3.Up * (DamageTextRise * progress);
        TakenDamageText.Alpha = Scalar.Lerp(1f, DamageTextLastAlpha, progress);
    }

    private void WriteHealth()
    {
        float whole = MathF.Round(Health, MidpointRounding.AwayFromZero);
        // The label is touched only when the rounded value changes, not in each frame of a drain.
        if (whole != _writtenHealth)
        {
            (_writtenHealth, HealthText.Text) = (whole, whole.ToString("F0", CultureInfo.InvariantCulture));
        }
    }
}
