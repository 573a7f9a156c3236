using System.Numerics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Our own small lighting shader: one directional light, a hemisphere ambient, flat colours. The light is
/// worked out at the corners and carried across the face: on faces with corners of their own (flat shading,
/// most of the kitchen) that is the very light a pixel would work out, and a software rasteriser spent most
/// of its frame working it out for every pixel. The surface colour stays the face's own
/// (flat), so only the light is blended across a rounded shape.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float unlit;
        uniform float highlight;
        uniform float vertexColors;
        uniform vec4 colDiffuse;
        flat out vec4 fragSurface;
        out vec3 fragLight;
        void main()
        {
            // Merged meshes carry their colours in the vertices; the others have none, and what GL reads
            // for a missing attribute is not to be relied on.
            fragSurface = vertexColors > 0.5 ? vertexColor : colDiffuse;
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float diffuse = max(dot(n, -lightDir), 0.0);
            float hemi = 0.5 + 0.5 * n.y;
            vec3 light = ambient * (0.7 + 0.3 * hemi) + lightColor * diffuse * 0.8;
            // mix(surface * light, surface, unlit), then mixed toward the highlight colour: the surface's share.
            fragLight = mix(light, vec3(1.0), unlit) * (1.0 - highlight);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        flat in vec4 fragSurface;
        in vec3 fragLight;
        uniform float highlight;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(fragSurface.rgb * fragLight + vec3(1.0, 0.93, 0.55) * highlight, fragSurface.a);
        }
        """;

    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int unlitLoc;
    private readonly int highlightLoc;
    private readonly int vertexColorsLoc;

    // What the program's surface uniforms hold; NaN until first set.
    private float shownUnlit = float.NaN;
    /// <summary>
    /// NaN is unequal to any number, so the first SetSurface call uploads both values.
    /// </summary>
    private float shownHighlight = float.NaN;

    public unsafe LitShader()
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(Vertex, Fragment);
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib_cs.Raylib.GetShaderLocation(Shader, "matNormal");
        lightDirLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightDir");
        lightColorLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "ambient");
        unlitLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "unlit");
        highlightLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "highlight");
        vertexColorsLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "vertexColors");
        Raylib_cs.Raylib.SetShaderValue(Shader, vertexColorsLoc, 0f, ShaderUniformDataType.Float);
    }

    public Shader Shader { get; }

    public void SetLight(SceneLighting lighting)
    {
        // Normalized because the shader's dot product would otherwise scale brightness with the
        // vector's length. The direction is the way the light travels (the shader negates it) and
        // must not be zero, which would give NaN.
        Raylib_cs.Raylib.SetShaderValue(Shader, lightDirLoc, Vector3.Normalize(lighting.Direction), ShaderUniformDataType.Vec3);
        Raylib_cs.Raylib.SetShaderValue(Shader, lightColorLoc, ToVec(lighting.LightColor), ShaderUniformDataType.Vec3);
        Raylib_cs.Raylib.SetShaderValue(Shader, ambientLoc, ToVec(lighting.Ambient), ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the surface values; each only when it differs from what the program holds, as uniforms stay set between draws.</summary>
    public void SetSurface(bool unlit, float highlight)
    {
        var u = unlit ? 1f : 0f;
        // An exact comparison is enough, as it only detects repeats. It holds only while these two
        // uniforms are set nowhere else.
        if (u != shownUnlit)
        {
            shownUnlit = u;
            Raylib_cs.Raylib.SetShaderValue(Shader, unlitLoc, u, ShaderUniformDataType.Float);
        }

        if (highlight != shownHighlight)
        {
            shownHighlight = highlight;
            Raylib_cs.Raylib.SetShaderValue(Shader, highlightLoc, highlight, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Whether the colours come from the vertices (merged meshes) rather than the material; set back to false after.</summary>
    public void SetVertexColors(bool on) =>
        Raylib_cs.Raylib.SetShaderValue(Shader, vertexColorsLoc, on ? 1f : 0f, ShaderUniformDataType.Float);

    /// <summary>
    /// Maps bytes to the 0 to 1 range of GLSL, so 51 becomes 0.2; alpha is dropped.
    /// </summary>
    private static Vector3 ToVec(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f);

    /// <summary>
    /// Needs the GL context, so call it before the window closes.
    /// </summary>
    public void Dispose() => Raylib_cs.Raylib.UnloadShader(Shader);
}
