/*
 * Compiles a small GLSL program and feeds it the scene's light and each surface's look. The
 * constructor needs a live GL context and looks up the uniform locations once; after that SetLight
 * gives the light, and SetSurface and SetVertexColors describe what is drawn next. Uniforms keep
 * their values between draws, so SetSurface remembers what it last sent and skips repeats, which
 * pays off when draws come sorted by surface as in DrawList.
 */
using System.Numerics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>Our own small lighting shader: one directional light, a hemisphere ambient, flat colours.</summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// The attribute names and mvp are those raylib binds by default, so renaming them cuts the
    /// link to the mesh data. The colour is flat: a triangle takes it from one vertex, without
    /// blending across the face.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        flat out vec4 fragColor;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Ambient light is weighted from 0.7 for a face pointing down to 1.0 for one pointing up. A
    /// face turned straight at the light adds 0.8 of the light colour. The highlight is mixed in
    /// after the unlit choice, so unlit surfaces glow too.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        flat in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float unlit;
        uniform float highlight;
        uniform float vertexColors;
        out vec4 finalColor;
        void main()
        {
            // Merged meshes carry their colours in the vertices; the others have none, and what GL reads
            // for a missing attribute is not to be relied on.
            vec4 surface = vertexColors > 0.5 ? fragColor : colDiffuse;
            vec3 n = normalize(fragNormal);
            float diffuse = max(dot(n, -lightDir), 0.0);
            float hemi = 0.5 + 0.5 * n.y;
            vec3 lit = surface.rgb * (ambient * (0.7 + 0.3 * hemi) + lightColor * diffuse * 0.8);
            vec3 c = mix(lit, surface.rgb, unlit);
            c = mix(c, vec3(1.0, 0.93, 0.55), highlight);
            finalColor = vec4(c, surface.a);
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
        // Locs is a pointer, so these writes reach raylib's own table although the property
        // returns a copy of the struct. raylib's mesh drawing finds the matrix uniforms through
        // it.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib_cs.Raylib.GetShaderLocation(Shader, "matNormal");
        lightDirLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightDir");
        lightColorLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "ambient");
        unlitLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "unlit");
        highlightLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "highlight");
        vertexColorsLoc = Raylib_cs.Raylib.GetShaderLocation(Shader, "vertexColors");
        // Starts with the material's colour as the source, the state SetVertexColors is to be
        // returned to.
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
