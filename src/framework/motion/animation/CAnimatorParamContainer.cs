/*
 * Translates caller ids into animator ids so that callers need no parameter names. While
 * authoring, DecodeEnum can fill Entries from a named enumeration; at creation, OnCreate resolves
 * each name to its animator id and indexes the entry by caller id. Setters and getters then go
 * through that dictionary, and getters report through found whether the id was known.
 */
namespace Velmora.Motion;

/// <summary>One animator parameter, and the id by which callers know it.</summary>
public class CAnimatorParamEntry
{
    public const int FloatType = 1;
    public const int IntType = 3;
    public const int BoolType = 4;

    public string Name = "";
    public int CallerId;
    /// <summary>
    /// Filled from Name in OnCreate; renaming the entry afterwards does not change which parameter
    /// it reaches.
    /// </summary>
    public int HashId;

    /// <summary>One of the three type codes above; only <see cref="CAnimatorParamContainer.GetParamAsFloat"/> needs it.</summary>
    public int ParamType;

    public int GetHashId() => HashId;

    public void SetHashId(int hashId) => HashId = hashId;

    public int GetParamType() => ParamType;

    public void SetParamType(int paramType) => ParamType = paramType;
}

/// <summary>
/// Maps the values of a character's parameter enumeration to its animator's parameters. Unknown ids do nothing.
/// </summary>
public class CAnimatorParamContainer : Component
{
    private const int EnumValueLimit = 256;

    public required Animator mAnimator;

    /// <summary>Asks <see cref="DecodeEnum"/> to rebuild the entries from the enumeration named below.</summary>
    public bool UpdateEnumFields = true;

    public string ReferenceEnumName = "";
    public List<CAnimatorParamEntry> Entries = [];

    /// <summary>
    /// Filled once in OnCreate, so entries added to the list later stay unknown to the setters and
    /// getters.
    /// </summary>
    public Dictionary<int, CAnimatorParamEntry> CallerIdToEntryDict { get; } = [];

    /// <summary>
    /// The method called decides the type written; ParamType is not consulted, so the caller must
    /// pick the setter that fits the parameter.
    /// </summary>
    public void SetParam(int id, float value)
    {
        if (CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry))
        {
            mAnimator.SetFloat(entry.HashId, value);
        }
    }

    public void SetBoolParam(int id, bool value)
    {
        if (CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry))
        {
            mAnimator.SetBool(entry.HashId, value);
        }
    }

    public void SetIntParam(int id, int value)
    {
        if (CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry))
        {
            mAnimator.SetInt(entry.HashId, value);
        }
    }

    public void SetTrigger(int id)
    {
        if (CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry))
        {
            mAnimator.SetTrigger(entry.HashId);
        }
    }

    public void ResetTrigger(int id)
    {
        if (CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry))
        {
            mAnimator.ResetTrigger(entry.HashId);
        }
    }

    public bool GetBoolParam(int id, out bool found) => Find(id, out found) is { } entry && mAnimator.GetBool(entry.HashId);

    /// <summary>
    /// A parameter may itself hold -1, so only found shows reliably that the id is unknown.
    /// </summary>
    public int GetIntParam(int id, out bool found) => Find(id, out found) is { } entry ? mAnimator.GetInt(entry.HashId) : -1;

    public float GetFloatParam(int id, out bool found) =>
        Find(id, out found) is { } entry ? mAnimator.GetFloat(entry.HashId) : 0f;

    /// <summary>
    /// Reads a parameter of any of the three types as a float: an int 3 gives 3 and a true bool
    /// gives 1. An unknown id gives float.MinValue, while a known entry with another type code
    /// throws.
    /// </summary>
    public float GetParamAsFloat(int id, out bool found) => Find(id, out found) switch
    {
        null => float.MinValue,
        { ParamType: CAnimatorParamEntry.FloatType } entry => mAnimator.GetFloat(entry.HashId),
        { ParamType: CAnimatorParamEntry.IntType } entry => mAnimator.GetInt(entry.HashId),
        { ParamType: CAnimatorParamEntry.BoolType } entry => mAnimator.GetBool(entry.HashId) ? 1f : 0f,
        var entry => throw new NotImplementedException($"Parameter {entry.Name} has the unknown type {entry.ParamType}."),
    };

    /// <summary>For authoring: call it while building the template, since the entries are indexed only at creation.</summary>
    public void DecodeEnum()
    {
        if (UpdateEnumFields && !string.IsNullOrEmpty(ReferenceEnumName))
        {
            var members = CRuntimeUtil.DecodeEnum(ReferenceEnumName, EnumValueLimit);
            // Replaces the whole list, so entries added or edited by hand are lost on a rebuild.
            Entries.Clear();
            // Only the id and name are set. ParamType stays 0, which GetParamAsFloat rejects,
            // until SetParamType or a direct write supplies a type.
            Entries.AddRange(members.Select(member => new CAnimatorParamEntry { CallerId = member.Value, Name = member.Name }));
            // Makes the rebuild a single one; otherwise OnFrame would repeat it every frame in
            // edit mode and discard types set since.
            UpdateEnumFields = false;
        }
    }

    protected override void OnCreate()
    {
        foreach (CAnimatorParamEntry entry in Entries)
        {
            entry.SetHashId(Animator.IdOf(entry.Name));
            // Add throws on a repeated key, so caller ids must be unique within Entries.
            CallerIdToEntryDict.Add(entry.CallerId, entry);
        }
    }

    protected override void OnFrame()
    {
        if (CRuntimeUtil.IsEditMode())
        {
            DecodeEnum();
        }
    }

    /// <summary>
    /// Shared lookup of the getters: found is true exactly when an entry is indexed under the id,
    /// and otherwise the result is null.
    /// </summary>
    private CAnimatorParamEntry? Find(int id, out bool found)
    {
        found = CallerIdToEntryDict.TryGetValue(id, out CAnimatorParamEntry? entry);
        return entry;
    }
}
