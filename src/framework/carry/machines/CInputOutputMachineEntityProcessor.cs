/*
 * Runs a production cycle as a state machine that moves at most one state per update. WaitInput
 * holds until there is output room, enough input and leave to start; timed pauses then come before
 * and after the step that makes the outputs. That step reads the newest input for every output and
 * only afterwards uses up the cycle's inputs. Each cycle ends in WaitInput, so Idle is passed just
 * once. The conveyors are optional and reach the machine through two host objects that OnCreate
 * hands to them.
 */
namespace Velmora.Carry;

public enum EInputOutputMachineState
{
    Idle,
    WaitInput,
    PreCreateOutput,
    CreateOutput,
    PostCreateOutput,
}

/// <summary>
/// Turns input items into output items, cycle after cycle. Inputs lie on input marker 0 or come from there by conveyor;
/// a second conveyor takes the outputs to output marker 0.
/// </summary>
public class CInputOutputMachineEntityProcessor : CStreamedEntityProcessor
{
    /// <summary>Not needed when the input passes through.</summary>
    public Node? OutputTemplate;

    public CSplineObjectCarrier? InputObjectCarrier;
    public CSplineObjectCarrier? OutputObjectCarrier;
    public float OutputEndPointToFinalDestinationDurationSec = 0.1f;
    public float DestroyInputEffectDurationSec = 0.1f;
    public float OutputPreCreateWaitTimeSec;
    public float OutputPostCreateWaitTimeSec;
    public bool WaitExternalSignalForOutputCreate;
    public bool WaitExternalSignalForOutputCarry;
    public bool WaitExternalSignalForInputCarry;
    public bool PassTroughtInputToOutput;

    /// <summary>The inputs that one cycle uses up.</summary>
    public int OutputPerInput = 2;

    /// <summary>The outputs that one cycle makes.</summary>
    public int OutputCountMultiplier = 1;

    /// <summary>
    /// Built on first use and then kept, so every caller gets the same host.
    /// </summary>
    public CInputCarrierHostImplementor InputProcessor => field ??= new(this);
    public COutputCarrierHostImplementor OutputProcessor => field ??= new(this);
    public EInputOutputMachineState InputOutputMachineState { get; private set; }
    public float EnoughInputReceivedForOutputRefTime { get; private set; }
    public float OutputCreateRefTimeSec { get; private set; }
    public bool ExternalSignalForOutputCreateReceived { get; private set; }
    /// <summary>
    /// Nothing in this class sets it, so a subclass has to raise it when
    /// WaitExternalSignalForOutputCarry is on, or CanCarryOutput stays false.
    /// </summary>
    public bool ExternalSignalForOutputCarryReceived { get; protected set; }
    public bool ExternalSignalForInputCarryReceived { get; private set; }
    public Node? CurrentOutput { get; private set; }

    internal CMarkerBase InputMarker => OwnerEntity.InputMarkers[0];
    internal CMarkerBase OutputMarker => OwnerEntity.OutputMarkers[0];

    public void SetExternalSignalForOutputCreateReceived(bool val) => ExternalSignalForOutputCreateReceived = val;
    public bool GetExternalSignalForOutputCreateReceived() => ExternalSignalForOutputCreateReceived;
    public void SetExternalSignalForInputCarryReceived(bool val) => ExternalSignalForInputCarryReceived = val;
    public bool GetExternalSignalForInputCarryReceived() => ExternalSignalForInputCarryReceived;
    public void SetPassTroughtInputToOutput(bool val) => PassTroughtInputToOutput = val;
    public bool GetPassTroughtInputToOutput() => PassTroughtInputToOutput;
    public CSplineObjectCarrier? GetInputObjectCarrier() => InputObjectCarrier;
    public CSplineObjectCarrier? GetOutputObjectCarrier() => OutputObjectCarrier;

    /// <summary>
    /// With the default of 2, a single input keeps the machine waiting. OutputPerInput has to be at
    /// least 1, because ProcessInput reads the last input and needs one to be there.
    /// </summary>
    public bool HasEnoughInputForOutput() => Input.Count >= OutputPerInput;

    /// <summary>
    /// OnUpdate tests for room alone, so a missing carry signal does not keep a cycle from
    /// starting.
    /// </summary>
    public virtual bool CanCarryOutput() =>
        OutputMarker.GetHasSpace() && (!WaitExternalSignalForOutputCarry || ExternalSignalForOutputCarryReceived);

    public virtual bool CanCarryInput() => !WaitExternalSignalForInputCarry || ExternalSignalForInputCarryReceived;

    public override bool HasRoomForNewObject() => true;

    /// <summary>
    /// With a conveyor, an unloaded item is not an input yet. It becomes one when
    /// OnInputReceivedFromCarrier adds it, and adding it here as well would enter it twice.
    /// </summary>
    public override bool ShouldAddInputFromStackUnload() => InputObjectCarrier is null;

    /// <summary>
    /// True while either conveyor holds something. A missing conveyor counts as empty.
    /// </summary>
    public override bool GetIsMachineRunnable() => InputObjectCarrier?.HasElement() == true || OutputObjectCarrier?.HasElement() == true;

    public virtual void OnPreCreateOutput() { }

    public virtual void OnOutputAdded(Node output) { }

    public virtual void OnPostCreateOutput() { }

    public virtual void OnInputReceivedFromCarrier(CStackabeObjectBase item) => AddInput(item);

    public virtual void OnOutputCarried(CStackabeObjectBase item)
    {
        Vector3 slot = OutputMarker.Placer.GetPlacement(item);
        // The item is added before it moves, so the placer holds it during the flight, but it
        // cannot be stacked until it lands.
        OutputMarker.Placer.AddObject(item);
        item.Node.MoveTo(slot, OutputEndPointToFinalDestinationDurationSec).Then(() => item.IsObjectReadyForStacking = true);
    }

    public void CreateOutput()
    {
        // Outputs come first because they take their position, and in pass-through their node,
        // from an input that the loop below removes. With the defaults, one cycle turns two inputs
        // into one output.
        ProcessInput();
        for (int i = 0; i < OutputPerInput; i++)
        {
            DestroyUsedInput();
        }
    }

    public virtual void ProcessInput()
    {
        for (int i = 0; i < OutputCountMultiplier; i++)
        {
            AddOutput(CurrentOutput = CreateOutputObject(Input[^1]));
            OnOutputAdded(CurrentOutput);
        }

        OnInputProcessed([.. Input.TakeLast(OutputCountMultiplier).Reverse()]);
    }

    /// <summary>A new output stays hidden until a conveyor takes it.</summary>
    public virtual Node CreateOutputObject(CStackabeObjectBase input)
    {
        // In pass-through the input's own node becomes the output, so nothing is cloned and
        // setting the position below changes nothing.
        Node output = PassTroughtInputToOutput
            ? input.Node
            : CRuntimeUtil.CloneFromPool(OutputTemplate, false) ?? throw new InvalidOperationException("There is no output template.");
        output.Position = input.Node.Position;
        return output;
    }

    public virtual void OnInputProcessed(List<CStackabeObjectBase> usedInputs)
    {
        if (InputObjectCarrier is null)
        {
            RemoveInputFromInputMarker();
        }
    }

    /// <summary>
    /// Has to run while the used inputs are still at the end of Input, since it finds them by
    /// counting back from there: for two inputs, the last and the one before it. After
    /// DestroyUsedInput the same places would hold other items.
    /// </summary>
    public void RemoveInputFromInputMarker()
    {
        for (int i = 0; i < OutputPerInput; i++)
        {
            // By name: the newest item on the marker may be one that is still flying in, and is not an input yet.
            if (i < Input.Count && InputMarker.Placer.Contains(Input[^(i + 1)]))
            {
                InputMarker.RemoveObject(Input[^(i + 1)]);
            }
        }
    }

    public virtual void DestroyUsedInput()
    {
        if (GetInputFromEnd() is { } input)
        {
            RemoveInputFromEnd();
            DestroyInputObject(input);
        }
    }

    public virtual void DestroyInputObject(CStackabeObjectBase input)
    {
        // In pass-through the node lives on as the output, and returning it to the pool would take
        // that output away.
        if (!PassTroughtInputToOutput)
        {
            CRuntimeUtil.DestroyRepoolable(input.Node);
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // One arm runs per update. With both waits at zero and no signals to wait for, a cycle
        // takes four updates: start, end of the first pause, production, end of the second pause.
        InputOutputMachineState = InputOutputMachineState switch
        {
            EInputOutputMachineState.Idle when OutputMarker.GetHasSpace() => EInputOutputMachineState.WaitInput,
            EInputOutputMachineState.WaitInput when OutputMarker.GetHasSpace() && HasEnoughInputForOutput() && CanCarryInput() => StartCycle(),
            EInputOutputMachineState.PreCreateOutput when Clock.Now - EnoughInputReceivedForOutputRefTime >= OutputPreCreateWaitTimeSec =>
                EInputOutputMachineState.CreateOutput,
            EInputOutputMachineState.CreateOutput when !WaitExternalSignalForOutputCreate || ExternalSignalForOutputCreateReceived => Produce(),
            EInputOutputMachineState.PostCreateOutput when Clock.Now - OutputCreateRefTimeSec >= OutputPostCreateWaitTimeSec => EndCycle(),
            _ => InputOutputMachineState,
        };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Reading the property creates the host, so a conveyor has one from creation on, and a
        // machine without conveyors builds none here.
        InputObjectCarrier?.SetSplinceObjetCarrierHostIF(InputProcessor);
        OutputObjectCarrier?.SetSplinceObjetCarrierHostIF(OutputProcessor);
    }

    private EInputOutputMachineState StartCycle()
    {
        EnoughInputReceivedForOutputRefTime = Clock.Now;
        OnPreCreateOutput();
        // Uses up the signal if the machine waits for one: true and not true gives false, so each
        // cycle needs a new signal. If it does not wait, the flag is left as it was. The clearing
        // follows the hook, so a signal raised inside OnPreCreateOutput is used up too.
        ExternalSignalForInputCarryReceived &= !WaitExternalSignalForInputCarry;
        return EInputOutputMachineState.PreCreateOutput;
    }

    private EInputOutputMachineState Produce()
    {
        CreateOutput();
        OutputCreateRefTimeSec = Clock.Now;
        // One signal pays for one production. A signal that comes early, during the first pause
        // for instance, is kept until this point.
        ExternalSignalForOutputCreateReceived &= !WaitExternalSignalForOutputCreate;
        return EInputOutputMachineState.PostCreateOutput;
    }

    private EInputOutputMachineState EndCycle()
    {
        OnPostCreateOutput();
        return EInputOutputMachineState.WaitInput;
    }
}
