namespace Velmora.Engine.Animation;

// Parameters are addressed by name, or by the id of the name. One that the graph lacks, or has only as another kind,
// ignores what is written to it and reads as zero.
public sealed partial class Animator
{
    private float[] Parameters => field ??= [.. Graph.Defaults];

    /// <summary>A hash of the name that is the same in every run.</summary>
    public static int IdOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public void SetBool(int id, bool value) => Write(id, ParameterKind.Bool, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetInt(int id, int value) => Write(id, ParameterKind.Whole, value);

    public void SetInt(string name, int value) => SetInt(IdOf(name), value);

    public void SetFloat(int id, float value) => Write(id, ParameterKind.Float, value);

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetTrigger(int id) => Write(id, ParameterKind.Trigger, 1f);

    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    public void ResetTrigger(int id) => Write(id, ParameterKind.Trigger, 0f);

    public void ResetTrigger(string name) => ResetTrigger(IdOf(name));

    public bool GetBool(int id) => Read(id, ParameterKind.Bool) != 0f;

    public bool GetBool(string name) => GetBool(IdOf(name));

    public int GetInt(int id) => (int)Read(id, ParameterKind.Whole);

    public int GetInt(string name) => GetInt(IdOf(name));

    public float GetFloat(int id) => Read(id, ParameterKind.Float);

    public float GetFloat(string name) => GetFloat(IdOf(name));

    private float Read(int id, ParameterKind kind) => Graph.SlotOf(id, kind) is >= 0 and var slot ? Parameters[slot] : 0f;

    private void Write(int id, ParameterKind kind, float value)
    {
        if (Graph.SlotOf(id, kind) is >= 0 and var slot && float.IsFinite(value))
        {
            Parameters[slot] = value;
        }
    }
}
