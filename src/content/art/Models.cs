namespace Velmora.Content.Art;

public static class Models
{
    /// <summary>Adds a child that shows the mesh, and answers that child.</summary>
    public static Node AddModel(this Node parent, Mesh mesh, Vector3 position = default, float yaw = 0f, bool castsShadow = true)
    {
        Node model = parent.AddChild(mesh.Name, position);
        model.LocalAngles = new Vector3(0f, yaw, 0f);
        model.Add(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow });
        return model;
    }
}
