namespace Velmora.Screens;

/// <summary>The kinds of passenger template.</summary>
public enum EPassengerTemplateTypes
{
    StandardMale = 0,
    VIPFemale = 1,
    VIPMale = 2,
    VIPFemaleV2 = 3,
    BasketballPlayer = 4,
    Musician = 5,
    VIPFemaleBelt = 6,
}
