namespace Spa.Desktop.Rendering;

/// <summary>
/// One generated mesh per built-in shape, at the engine's unit sizes, each with a material on the
/// lighting shader. Generated meshes carry proper normals (immediate-mode spheres and cylinders do not).
/// Each shape's mesh is made in raylib space; <see cref="Space"/> mirrors it with the object's matrix.
/// </summary>
internal sealed unsafe class ShapeModels : IDisposable
{
    private readonly Model[] _models = new Model[Enum.GetValues<MeshShape>().Length];

    /// <summary>Moves each generated mesh to the engine's placement (raylib builds cylinders from the base up).</summary>
    private readonly Num.Matrix4x4[] _offsets = new Num.Matrix4x4[Enum.GetValues<MeshShape>().Length];

    public ShapeModels(Shader shader)
    {
        Add(MeshShape.Box, GenMeshCube(1, 1, 1), Num.Matrix4x4.Identity);
        Add(MeshShape.Sphere, GenMeshSphere(0.5f, 16, 24), Num.Matrix4x4.Identity);
        Add(MeshShape.Cylinder, GenMeshCylinder(0.5f, 2, 24), Raymath.MatrixTranslate(0, -1, 0));
        Add(MeshShape.Capsule, Capsule(), Num.Matrix4x4.Identity);
        Add(MeshShape.Plane, GenMeshPlane(10, 10, 1, 1), Num.Matrix4x4.Identity);
        // The plane faces +y; tipped forward it faces raylib's +z, which is the engine's -z.
        Add(MeshShape.Quad, GenMeshPlane(1, 1, 1, 1), Raymath.MatrixRotateX(MathF.PI / 2));
        foreach (var model in _models) model.Materials[0].Shader = shader;
    }

    private void Add(MeshShape shape, Mesh mesh, Num.Matrix4x4 offset)
    {
        _models[(int)shape] = LoadModelFromMesh(mesh);
        _offsets[(int)shape] = offset;
    }

    /// <summary>A sphere pulled apart at its equator: the halves become the caps, the stretched band the side.</summary>
    private static Mesh Capsule()
    {
        var mesh = GenMeshSphere(0.5f, 17, 24);
        float* v = mesh.Vertices;
        for (int i = 0; i < mesh.VertexCount; i++)
            v[i * 3 + 1] += v[i * 3 + 1] >= 0 ? 0.5f : -0.5f;
        UpdateMeshBuffer(mesh, 0, v, mesh.VertexCount * 3 * sizeof(float), 0);
        return mesh;
    }

    /// <summary>Draws a shape with a world matrix (raylib layout), a colour and optionally a texture or another shader.</summary>
    public void Draw(MeshShape shape, Num.Matrix4x4 world, RlColor color, Texture2D? texture = null, Shader? shader = null)
    {
        ref var model = ref _models[(int)shape];
        var material = model.Materials[0];
        if (shader is { } s) material.Shader = s;
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        var previous = map->Texture;
        map->Color = color;
        if (texture is { } t) map->Texture = t;
        DrawMesh(model.Meshes[0], material, Raymath.MatrixMultiply(_offsets[(int)shape], world));
        map->Texture = previous;
    }

    public void Dispose()
    {
        foreach (var model in _models)
        {
            // The material is shared with the caller's shader; detach it so unloading keeps the shader.
            model.Materials[0].Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
            UnloadModel(model);
        }
    }
}
