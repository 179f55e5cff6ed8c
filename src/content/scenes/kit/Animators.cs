using System.Globalization;

namespace Velmora.Content.Scenes;

/// <summary>
/// Fills the parameter table that maps a character's enumeration onto its animator. The table is indexed when the
/// container is created, so it must be full in the template.
/// </summary>
public static class Animators
{
    public static CAnimatorParamContainer Params<TEnum>(Animator animator)
        where TEnum : struct, Enum => new()
        {
            mAnimator = animator,
            UpdateEnumFields = false,
            Entries =
            [
                .. Enum.GetValues<TEnum>().Select(member => new CAnimatorParamEntry
                {
                    Name = member.ToString(),
                    CallerId = Convert.ToInt32(member, CultureInfo.InvariantCulture),
                    ParamType = CAnimatorParamEntry.BoolType,
                }),
            ],
        };
}
