/*
 * Holds the character's attachment nodes as public fields, with a getter for each so that callers
 * holding an IAnimatable can reach them too. Each getter returns what its field holds at that
 * moment, null included, so a caller must check before attaching.
 */
namespace Velmora.Motion;

// The parts of the body that things can be attached to.
public partial class CAnimated
{
    public Node? Head;
    public Node? Torso;
    public Node? ElbowRight;
    public Node? ElbowLeft;
    public Node? HandRight;
    public Node? HandLeft;
    public Node? Pelvis;
    public Node? KneeRight;
    public Node? KneeLeft;
    public Node? FootRight;
    public Node? FootLeft;

    public Node? GetHead() => Head;
    public Node? GetTorso() => Torso;
    public Node? GetElbowRight() => ElbowRight;
    public Node? GetElbowLeft() => ElbowLeft;
    public Node? GetHandRight() => HandRight;
    public Node? GetHandLeft() => HandLeft;
    public Node? GetPelvis() => Pelvis;
    public Node? GetKneeRight() => KneeRight;
    public Node? GetKneeLeft() => KneeLeft;
    public Node? GetFootRight() => FootRight;
    public Node? GetFootLeft() => FootLeft;
}
