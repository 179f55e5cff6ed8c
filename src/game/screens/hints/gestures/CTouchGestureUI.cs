namespace Velmora.Screens.TouchGestureUI;

public delegate void OnGestureMainLoopCompletedDelegte();

/// <summary>A finger hint that plays a list of steps, with ripples, a trail, a hold ring and a blinking title.</summary>
public partial class CTouchGestureUI : CEntityBase
{
    public required Widget TouchTransform;
    public required AlphaGroup TouchAlpha;
    public Image? HoldFill;
    public Widget? HoldDilate;
    public ParticleWidget? TouchEffect;
    public Label? Title;
    public AlphaGroup? TitleAlpha;
    public Node? BG;

    /// <summary>Called after each pass through the steps.</summary>
    public Action? CallMethods;

    public bool ShowTitleOnAwake;

    /// <summary>Fades per second; the title blinks only when it is above 0.</summary>
    public float TitleBlinkSpeed = -1f;

    public float TitleBlinkInterval;
    public bool StopOnTouch;

    /// <summary>In screen diagonals; a swipe stops the hint only when it is above 0.</summary>
    public float StopOnSwipeLength = -1f;

    public bool PlayOnAwake;

    /// <summary>How many times the steps are played.</summary>
    public int LoopLimit = 1;

    public bool UseUnScaledTime;
    public CTouchGestureAction[] GestureActions = [new()];
    public int EntityId;
    public int EntityType;
    public List<int> UpgradeItemType = [];

    [Transient] public OnGestureMainLoopCompletedDelegte? OnTouchGestureMainLoopCompletedCallback;

    /// <summary>Ends the hint after the present pass.</summary>
    [Transient] public bool StopWhenFinished;

    private Routine? _gesture;
    private Routine? _hold;
    private Routine? _blink;
    private Vector2 _fromPosition;
    private Vector2 _fromScale;

    public static CTouchGestureUI? Instance { get => field.OrNull(); private set; }

    /// <summary>True from the first <see cref="Play"/> on.</summary>
    public bool IsPlaying { get; private set; }

    public bool TouchDetected { get; private set; }
    public Vector2 TouchStartPosition { get; private set; }
    public float ScreenToViewport { get; private set; }
    public int CurrentTouchGestureActionIndex { get; private set; }

    private Node Hand => TouchTransform.Node;
    private HoldRing Ring => new(HoldDilate, HoldFill);

    public int GetCurrentTouchGestureActionIndex() => CurrentTouchGestureActionIndex;

    /// <summary>A gesture that is under way goes on from where it is.</summary>
    public void Play()
    {
        (IsPlaying, TouchDetected, StopWhenFinished) = (true, false, false);
        if (ShowTitleOnAwake)
        {
            TitleOnOff(true);
        }

        Hand.Active = true;
        if (_gesture is not { IsRunning: true })
        {
            _gesture = StartRoutine(CrPlayTouchGesture());
        }
    }

    public void Stop() => StopImmediate();

    public void StopImmediate()
    {
        BG?.Active = false;
        _gesture?.Stop();
        _hold?.Stop();
        Ring.SetShown(false);
        StopTrails();
        Hand.Active = false;
        TitleOnOff(false);
    }

    public void TitleOnOff(bool on)
    {
        Title?.Node.Active = on;
        if (!on)
        {
            _blink?.Stop();
        }
        else if (TitleAlpha is not null && TitleBlinkSpeed > 0f && _blink is not { IsRunning: true })
        {
            _blink = StartRoutine(CrTitleBlink(TitleAlpha));
        }
    }

    protected override void SetEntityId() => EntityTypeRaw = EntityId;

    protected override void SetUpgradableId() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        ParticlesTemplate?.Active = false;
        FillParticlePool(ParticlePoolCount);
        Ring.SetShown(false);
        Hand.Active = false;
        TitleOnOff(ShowTitleOnAwake);
        ScreenToViewport = 1f / Device.ScreenSize.Length();
    }

    protected override void OnActivate()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => StopImmediate();

    protected override void OnFrame()
    {
        if (!IsPlaying || !Pointer.Held)
        {
            return;
        }

        if (!TouchDetected && StopOnSwipeLength > 0f)
        {
            (TouchDetected, TouchStartPosition) = (true, Pointer.Position);
        }

        if (StopOnTouch
            || (TouchDetected && Vector2.Distance(TouchStartPosition, Pointer.Position) * ScreenToViewport > StopOnSwipeLength))
        {
            StopImmediate();
        }
    }

    private IEnumerator<Wait> CrPlayTouchGesture()
    {
        for (int loop = 0; loop < LoopLimit && GestureActions.Length > 0 && !StopWhenFinished; loop++)
        {
            (_fromPosition, _fromScale) = (GestureActions[0].GetPosition(), GestureActions[0].Scale);
            for (int index = 0; index < GestureActions.Length; index++)
            {
                CurrentTouchGestureActionIndex = index;
                BeginStep(GestureActions[index]);
                yield return Wait.For(AnimateStep(GestureActions[index]));
                EndStep(GestureActions[index]);
            }

            CurrentTouchGestureActionIndex = 0;
            CallMethods?.Invoke();
            OnTouchGestureMainLoopCompletedCallback?.Invoke();
        }

        TitleOnOff(false);
    }

    private void BeginStep(CTouchGestureAction step)
    {
        if (step.Does(ETouchGestureActionType.ParticleOn))
        {
            ActivateParticle();
        }

        if (step.Does(ETouchGestureActionType.TextOn))
        {
            TitleOnOff(true);
        }

        if (step.Does(ETouchGestureActionType.OverrideText))
        {
            Title?.Text = step.OverrideText;
        }

        if (step.Does(ETouchGestureActionType.HoldEffect))
        {
            _hold?.Stop();
            _hold = StartRoutine(CrPlayHoldEffect(step.Duration));
        }
    }

    private IEnumerator<Wait> AnimateStep(CTouchGestureAction step)
    {
        bool moves = step.Does(ETouchGestureActionType.Move);
        bool scales = step.Does(ETouchGestureActionType.Scale);
        Vector2 toPosition = _fromPosition;
        float fromAlpha = TouchAlpha.Alpha;
        for (float time = 0f; time <= step.Duration;)
        {
            time += UseUnScaledTime ? Clock.RealDelta : Clock.Delta;

            // The curve turns back beyond 1, which the last frame of a short step would reach.
            float eased = Easing.InOutCubic(time < step.Duration ? time / step.Duration : 1f);
            toPosition = moves || step.UpdatePosition ? step.GetPosition() : toPosition;
            if (moves)
            {
                Hand.Position = (Vector2.Mix(_fromPosition, toPosition, eased) * Device.ScreenSize).WithZ(0f);
                CurrentParticle?.Node.Position = Hand.Position;
            }

            Hand.LocalScale = scales ? Vector2.Mix(_fromScale, step.Scale, eased).WithZ(1f) : Hand.LocalScale;
            TouchAlpha.Alpha = step.Does(ETouchGestureActionType.SetAlpha)
                ? Scalar.Lerp(fromAlpha, step.Alpha, eased)
                : TouchAlpha.Alpha;
            yield return Wait.Frame;
        }

        (_fromPosition, _fromScale) = (toPosition, scales ? step.Scale : _fromScale);
    }

    private void EndStep(CTouchGestureAction step)
    {
        if (step.Does(ETouchGestureActionType.TouchEffect) && TouchEffect is not null)
        {
            TouchEffect.Node.Position = Hand.Position;
            TouchEffect.Emitter.Emit(1);
        }

        if (step.Does(ETouchGestureActionType.ParticleOff))
        {
            DeactivateParticleWhenFinished();
        }

        if (step.Does(ETouchGestureActionType.TextOff))
        {
            TitleOnOff(false);
        }
    }

    private IEnumerator<Wait> CrPlayHoldEffect(float duration) => Ring.Play(duration, UseUnScaledTime);

    private IEnumerator<Wait> CrTitleBlink(AlphaGroup title)
    {
        for (bool fadingIn = true; ; fadingIn = !fadingIn)
        {
            yield return Phase.Over(1f / TitleBlinkSpeed, t => title.Alpha = fadingIn ? t : 1f - t, UseUnScaledTime);

            // Without an interval there is no wait on game time, which may be standing still.
            yield return TitleBlinkInterval > 0f ? Wait.Seconds(TitleBlinkInterval) : Wait.Frame;
        }
    }
}
