namespace Engine.Drawing.GL;

/// <summary>
/// The GLSL of every program. Texture coordinates have (0, 0) at the image's bottom-left, while images
/// are stored top row first, so every sampler flips v. The programs that may discard pixels (cutout) are
/// built apart, because a discard anywhere in a program stops the driver from testing depth before shading.
/// </summary>
internal static class ShaderSources
{
    public const int MaxPointLights = 4;

    /// <summary>The same source with switches (CUTOUT, TWO_SIDED) defined after its version line.</summary>
    public static string With(string source, params string[] switches) =>
        source.Replace("#version 330 core\n", "#version 330 core\n" + string.Concat(switches.Select(s => "#define " + s + "\n")));

    private const string FogFunction = """
        uniform vec4 uFog;        // mode (0 off, 1 linear, 2 exponential), start, end, density
        uniform vec3 uCameraPos;

        // How much of a surface's own colour is left at this point: 1 near, 0 deep in the fog.
        float fogKeep(vec3 world)
        {
            if (uFog.x < 0.5) return 1.0;
            float d = length(world - uCameraPos);
            return uFog.x < 1.5
                ? clamp((uFog.z - d) / max(uFog.z - uFog.y, 1e-4), 0.0, 1.0)
                : exp(-uFog.w * d);
        }
        """;

    /// <summary>
    /// Light and fog are worked out per vertex: the blocks are flat-faced and small, so it looks the same,
    /// and a software driver shades a 720p picture in about half the time. The vertex colour, the material's
    /// colour, the light and the fog are folded into one factor and one addition per vertex, since a software
    /// driver's cost per triangle grows with what it hands on to the pixels. Only a lit two-sided surface
    /// hands on its back's light as well.
    /// </summary>
    public static readonly string MeshVertex = $$"""
        #version 330 core
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uModel;
        uniform mat4 uNormalMatrix;
        uniform mat4 uViewProj;
        uniform vec4 uUvTransform;   // scale xy, offset zw
        uniform vec4 uColor;
        uniform vec3 uEmission;
        uniform vec3 uFogColor;
        uniform int uLit;
        uniform vec3 uAmbient;
        uniform vec3 uSunDir;       // towards the sun
        uniform vec3 uSunColor;
        uniform int uPointCount;
        uniform vec4 uPointPos[{{MaxPointLights}}];    // xyz, range
        uniform vec3 uPointColor[{{MaxPointLights}}];
        out vec2 vUv;
        out vec4 vTint;      // colour × light × fog, and alpha
        out vec3 vAdded;     // glow and fog colour
        #ifdef TWO_SIDED
        out vec3 vBackTint;
        #endif
        {{FogFunction}}

        vec3 lightAt(vec3 world, vec3 n)
        {
            // Faces turned up catch a little more of the ambient light than those turned down, so a
            // block in the shade still shows its shape.
            vec3 light = uAmbient * (0.85 + 0.15 * n.y);
            light += uSunColor * max(dot(n, uSunDir), 0.0);
            for (int i = 0; i < uPointCount; i++)
            {
                vec3 to = uPointPos[i].xyz - world;
                float d = length(to);
                float fade = clamp(1.0 - d / uPointPos[i].w, 0.0, 1.0);
                float facing = max(dot(n, to / max(d, 1e-4)), 0.0) * 0.75 + 0.25;
                light += uPointColor[i] * (fade * fade * facing);
            }
            return light;
        }

        void main()
        {
            vec4 world = uModel * vec4(aPos, 1.0);
            vUv = aUv * uUvTransform.xy + uUvTransform.zw;
            vec4 color = aColor * uColor;
            vec3 light = vec3(1.0);
            vec3 n = vec3(0.0, 1.0, 0.0);
            if (uLit != 0)
            {
                n = normalize(mat3(uNormalMatrix) * aNormal);
                light = lightAt(world.xyz, n);
            }
            float keep = fogKeep(world.xyz);
            vTint = vec4(color.rgb * light * keep, color.a);
            vAdded = uEmission * keep + uFogColor * (1.0 - keep);
        #ifdef TWO_SIDED
            vBackTint = color.rgb * (uLit != 0 ? lightAt(world.xyz, -n) : light) * keep;
        #endif
            gl_Position = uViewProj * world;
        }
        """;

    public const string MeshFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vTint;
        in vec3 vAdded;
        #ifdef TWO_SIDED
        in vec3 vBackTint;
        #endif
        uniform sampler2D uTex;
        out vec4 fragColor;
        void main()
        {
            vec4 texel = texture(uTex, vec2(vUv.x, 1.0 - vUv.y));
        #ifdef CUTOUT
            if (texel.a * vTint.a < 0.5) discard;
        #endif
        #ifdef TWO_SIDED
            vec3 tint = gl_FrontFacing ? vTint.rgb : vBackTint;
        #else
            vec3 tint = vTint.rgb;
        #endif
            fragColor = vec4(texel.rgb * tint + vAdded, texel.a * vTint.a);
        }
        """;

    public const string SkyVertex = """
        #version 330 core
        uniform mat4 uInvViewProj;
        out vec3 vDir;
        void main()
        {
            // One triangle that covers the whole view.
            vec2 p = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2)) * 2.0 - 1.0;
            vec4 nearP = uInvViewProj * vec4(p, -1.0, 1.0);
            vec4 farP = uInvViewProj * vec4(p, 1.0, 1.0);
            vDir = farP.xyz / farP.w - nearP.xyz / nearP.w;
            gl_Position = vec4(p, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330 core
        in vec3 vDir;
        uniform vec3 uTop;
        uniform vec3 uHorizon;
        uniform vec3 uBottom;
        out vec4 fragColor;
        void main()
        {
            float y = normalize(vDir).y;
            vec3 c = y >= 0.0
                ? mix(uHorizon, uTop, pow(clamp(y, 0.0, 1.0), 0.6))
                : mix(uHorizon, uBottom, pow(clamp(-y, 0.0, 1.0), 0.4));
            fragColor = vec4(c, 1.0);
        }
        """;

    public static readonly string QuadVertex = $$"""
        #version 330 core
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec2 vUv;
        out vec4 vColor;
        out float vFog;
        {{FogFunction}}
        void main()
        {
            vUv = aUv;
            vColor = aColor;
            vFog = fogKeep(aPos);
            gl_Position = uViewProj * vec4(aPos, 1.0);
        }
        """;

    public const string QuadFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        in float vFog;
        uniform sampler2D uTex;
        uniform vec3 uFogColor;
        out vec4 fragColor;
        void main()
        {
            vec4 c = texture(uTex, vec2(vUv.x, 1.0 - vUv.y)) * vColor;
        #ifdef CUTOUT
            if (c.a < 0.5) discard;
        #endif
            fragColor = vec4(mix(uFogColor, c.rgb, vFog), c.a);
        }
        """;
}
