namespace Velmora.Engine.Navigation;

// What a corner sees: worked out on first use, and kept in one shared array.
internal sealed partial class PathSearch
{
    private List<int> LookFrom(Footing footing)
    {
        _look++;
        _seen.Clear();
        for (int edge = footing.Triangle * 3; edge < footing.Triangle * 3 + 3; edge++)
        {
            LookAt(edge, _mesh.JustInside(footing));
        }

        return _seen;
    }

    /// <summary>Answers where the corner's sightlines lie in the shared array, working them out the first time.</summary>
    private View LookFrom(int corner)
    {
        ref Corner eye = ref _corners[corner];
        if (eye.View.End == Nowhere)
        {
            _look++;
            _seen.Clear();
            for (int edge = eye.FirstEdge; edge != WalkMesh.None; edge = NextAround(edge))
            {
                LookAt(WalkMesh.Next(edge), eye.Spot);
            }

            int first = _sightlineCount;
            KeepSightlines(eye, wallsOnLeft: true);
            int split = _sightlineCount;
            KeepSightlines(eye, wallsOnLeft: false);
            _sightlines.AsSpan(first, split - first).Sort(s_anticlockwise);
            _sightlines.AsSpan(split, _sightlineCount - split).Sort(s_anticlockwise);
            eye.View = new View(first, split, _sightlineCount);
        }

        return eye.View;
    }

    /// <summary>Keeps the lines to the corners just seen that graze the eye, on one side of them.</summary>
    private void KeepSightlines(in Corner eye, bool wallsOnLeft)
    {
        foreach (int other in _seen)
        {
            Spot offset = _corners[other].Spot - eye.Spot;
            if (eye.IsGrazedBy(offset) && eye.WallSideOf(offset) > 0 == wallsOnLeft)
            {
                Keep(new Sightline(other, offset));
            }
        }
    }

    private void Keep(Sightline line)
    {
        if (_sightlineCount == _sightlines.Length)
        {
            Array.Resize(ref _sightlines, _sightlineCount * 2);
        }

        _sightlines[_sightlineCount++] = line;
    }

    /// <summary>Notes the corners visible through an edge, narrowing the view from triangle to triangle.</summary>
    private void LookAt(int firstEdge, Spot eye)
    {
        Notice(firstEdge, eye);
        Notice(WalkMesh.Next(firstEdge), eye);
        _windows.Push((firstEdge, _mesh.Start(firstEdge) - eye, _mesh.End(firstEdge) - eye));
        while (_windows.TryPop(out (int Edge, Spot Right, Spot Left) window))
        {
            if (graph.Through(window.Edge) is >= 0 and var entry)
            {
                (int rightEdge, int leftEdge) = (WalkMesh.Next(entry), WalkMesh.Previous(entry));
                Spot apex = _mesh.Start(leftEdge) - eye;
                (double pastRight, double beforeLeft) = (Spot.Cross(window.Right, apex), Spot.Cross(apex, window.Left));
                if (pastRight >= 0 && beforeLeft >= 0)
                {
                    Notice(leftEdge, eye);
                }

                if (pastRight > 0)
                {
                    _windows.Push((rightEdge, window.Right, beforeLeft > 0 ? apex : window.Left));
                }

                if (beforeLeft > 0)
                {
                    _windows.Push((leftEdge, pastRight > 0 ? apex : window.Right, window.Left));
                }
            }
        }
    }

    private void Notice(int edge, Spot eye)
    {
        if (!_startsAtCorner[edge])
        {
            return;
        }

        int number = _mesh.VertexOf(edge);
        ref Corner corner = ref _corners[number];
        if (corner.SeenInLook != _look && corner.IsGrazedBy(corner.Spot - eye))
        {
            corner.SeenInLook = _look;
            _seen.Add(number);
        }
    }

    /// <summary>From one corner to another that it sees, measured once.</summary>
    private readonly record struct Sightline(int Corner, Spot Offset)
    {
        public double Distance { get; } = Offset.Length;
    }

    /// <summary>
    /// The sightlines of a corner, in the shared array: from <see cref="First"/> those with its walls on their left, from
    /// <see cref="Split"/> to <see cref="End"/> those with its walls on their right, each half sorted anticlockwise.
    /// </summary>
    private readonly record struct View(int First, int Split, int End)
    {
        public static readonly View Unlooked = new(Nowhere, Nowhere, Nowhere);
    }
}
