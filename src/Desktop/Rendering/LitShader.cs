using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// The world's shader: vertex colours times material colour and texture, lit by the sun (or moon) and a sky-to-ground
/// ambient, plus the material's glow, faded into fog that brightens towards the sun; builds differ in sampling a texture
/// and the sun's shadow map, in mirroring the sky (water), and in drawing one placement or many copies of a mesh at once.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // PERF: software drawing shades every pixel on the processor, so the light and the fog are worked out once per
    // vertex; the city's faces are flat, and the shaded result is the same. Only the texture and the sun's shadow
    // are looked up per pixel.
    const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardsLight;
        uniform vec3 lightColour;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 emission;
        uniform vec3 viewPosition;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform float fogToBlack;
        uniform vec3 towardsSun;
        uniform vec3 fogGlow;
        uniform vec3 sunsetLight;
        // The colour the texel is multiplied by, already faded by the fog, and the alpha.
        out vec4 fragTint;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        #if defined(TEXTURED) || defined(WATER)
        // The fog's own colour, added over the faded surface.
        out vec3 fragHaze;
        #endif
        #if defined(WATER) || defined(FADES)
        // Where the pixel lies, for the mirrored sky and the clearing before the camera's subject.
        out vec3 fragWorld;
        #endif
        #ifdef WATER
        // How much of the pixel the fog leaves, for the mirrored sky.
        out float fragClear;
        #endif
        #ifdef SHADOWS
        uniform mat4 lightSpace;
        uniform vec3 shadowParameters;
        // The sun's share of the light, for the shadow to take away, and the point in the shadow map.
        out vec3 fragSun;
        out vec3 fragShadowPoint;
        #endif
        #ifdef INSTANCED
        // Each copy's placement; copies are turned and scaled evenly, so it also turns the normals.
        in mat4 instanceTransform;
        #endif
        void main()
        {
            #ifdef SKINNED
            // Bones are turned, not stretched, so they turn the normals too; drawn with the view and projection only.
            vec3 world = Skinned(vertexPosition, 1.0);
            vec3 n = normalize(Skinned(vertexNormal, 0.0));
            gl_Position = mvp * vec4(world, 1.0);
            #elif defined(INSTANCED)
            vec3 world = vec3(instanceTransform * vec4(vertexPosition, 1.0));
            vec3 n = normalize(mat3(instanceTransform) * vertexNormal);
            // Copies are drawn with the view and projection only.
            gl_Position = mvp * vec4(world, 1.0);
            #else
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            #endif
            vec4 albedo = colDiffuse * vertexColor;
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunsetLight * max(dot(n, towardsSun), 0.0);
            // A little wrap keeps the shaded sides from going flat.
            float direct = clamp((dot(n, towardsLight) + 0.15) / 1.15, 0.0, 1.0);
            vec3 away = world - viewPosition;
            float far = length(away);
            float fog = clamp((far - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            fog = fog * fog * (3.0 - 2.0 * fog);
            // The haze glows on the sun's side of the sky, as the sky does.
            float sunward = max(dot(away, towardsSun) / max(far, 0.001), 0.0);
            sunward *= sunward;
            // Added light fades to nothing in the fog; everything else fades into the fog's colour.
            vec3 haze = (fogColour + fogGlow * (sunward * sunward)) * ((1.0 - fogToBlack) * fog);
            #ifdef SHADOWS
            fragSun = albedo.rgb * lightColour * (direct * (1.0 - fog));
            // The point is pushed out along its normal by about a texel, so surfaces do not shadow themselves.
            vec4 ls = lightSpace * vec4(world + n * shadowParameters.y, 1.0);
            fragShadowPoint = ls.xyz / ls.w * 0.5 + 0.5;
            direct = 0.0;
            #endif
            fragTint = vec4((albedo.rgb * (ambient + lightColour * direct) + emission * vertexColor.rgb) * (1.0 - fog), albedo.a);
            #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
            #endif
            #if defined(TEXTURED) || defined(WATER)
            fragHaze = haze;
            #else
            fragTint.rgb += haze;
            #endif
            #if defined(WATER) || defined(FADES)
            fragWorld = world;
            #endif
            #ifdef WATER
            fragClear = 1.0 - fog;
            #endif
        }
        """;

    const string FragmentSource = """
        in vec4 fragTint;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        #if defined(TEXTURED) || defined(WATER)
        in vec3 fragHaze;
        #endif
        #if defined(WATER) || defined(FADES)
        in vec3 fragWorld;
        uniform vec3 viewPosition;
        #endif
        #ifdef FADES
        uniform vec3 subject;
        uniform float clearance;
        // An ordered 4 x 4 pattern of thresholds, so a thinned surface reads as a fine even screen.
        const float pattern[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
        // Surfaces that may fade thin out to nothing inside the cone from the eye to a disc round what the camera
        // watches, which is just what would hide it on the screen; beyond the subject they stay whole.
        bool cleared()
        {
            vec3 line = subject - viewPosition;
            float along = dot(fragWorld - viewPosition, line) / max(dot(line, line), 0.0001);
            if (along > 1.0 || along < 0.0) return false;
            float off = length(fragWorld - viewPosition - line * along);
            float reach = clearance * max(along, 0.05);
            float kept = smoothstep(reach * 0.55, reach, off);
            ivec2 p = ivec2(gl_FragCoord.xy) & 3;
            return kept * 16.0 < pattern[p.y * 4 + p.x] + 0.5;
        }
        #endif
        #ifdef WATER
        in float fragClear;
        uniform vec3 towardsLight;
        uniform vec3 lightColour;
        uniform vec3 skyZenith;
        uniform vec3 skyHorizon;
        uniform float reflection;
        uniform float seconds;
        // The sky seen in the water: more of it the flatter the view, with a glint of the sun or moon on gentle ripples.
        vec3 mirrored(vec3 colour)
        {
            vec3 d = normalize(fragWorld - viewPosition);
            vec2 p = fragWorld.xz;
            vec3 n = normalize(vec3(sin(p.x * 0.7 + p.y * 0.3 + seconds * 1.3) * 0.02, 1.0,
                                    sin(p.y * 0.9 - p.x * 0.2 - seconds * 1.1) * 0.02));
            vec3 r = reflect(d, n);
            float grazing = 1.0 - clamp(-d.y, 0.0, 1.0);
            float g2 = grazing * grazing;
            float fresnel = reflection * (0.08 + 0.92 * g2 * g2 * grazing);
            vec3 sky = mix(skyHorizon, skyZenith, sqrt(clamp(r.y, 0.0, 1.0)));
            float glint = max(dot(r, towardsLight), 0.0);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
            return mix(colour, sky * fragClear, fresnel) + lightColour * (1.2 * reflection * glint * fragClear);
        }
        #endif
        #ifdef SHADOWS
        in vec3 fragSun;
        in vec3 fragShadowPoint;
        uniform sampler2D shadowMap;
        uniform vec3 shadowParameters;
        float sunVisible()
        {
            vec3 p = fragShadowPoint;
            if (p.z >= 1.0) return 1.0;
            // Four neighbouring texels, their answers blended by where the point falls between them: soft, stair-free edges.
            vec2 texels = p.xy / shadowParameters.x - 0.5;
            vec2 f = fract(texels);
            vec2 base = (floor(texels) + 0.5) * shadowParameters.x;
            float t = shadowParameters.x;
            float z = p.z - 0.0003;
            float lit = mix(mix(step(z, texture(shadowMap, base).r), step(z, texture(shadowMap, base + vec2(t, 0.0)).r), f.x),
                            mix(step(z, texture(shadowMap, base + vec2(0.0, t)).r), step(z, texture(shadowMap, base + vec2(t, t)).r), f.x), f.y);
            float edge = max(abs(p.x * 2.0 - 1.0), abs(p.y * 2.0 - 1.0));
            return 1.0 - shadowParameters.z * (1.0 - lit) * (1.0 - smoothstep(0.8, 1.0, edge));
        }
        #endif
        out vec4 finalColor;
        void main()
        {
            #ifdef FADES
            if (cleared()) discard;
            #endif
            vec4 colour = fragTint;
            #ifdef SHADOWS
            colour.rgb += fragSun * sunVisible();
            #endif
            #ifdef TEXTURED
            colour *= texture(texture0, fragTexCoord);
            #endif
            #ifdef WATER
            colour.rgb = mirrored(colour.rgb);
            #endif
            #if defined(TEXTURED) || defined(WATER)
            colour.rgb += fragHaze;
            #endif
            finalColor = colour;
        }
        """;

    readonly int towardsLight, lightColour, ambientSky, ambientGround, emission, viewPosition, fogColour, fogRange, fogToBlack,
        towardsSun, fogGlow, sunsetLight, skyZenith, skyHorizon, reflection, seconds, lightSpace, shadowParameters, subject, clearance, bones;
    Vector3 lastEmission = new(-1f);
    float lastFogToBlack = -1f;
    float lastReflection = -1f;

    /// <summary>Builds the shader, with or without a texture, shadow sampling, a mirrored sky and the clearing before the camera's subject, for single, copied or skinned draws.</summary>
    public unsafe LitShader(bool shadows, bool textured, bool instanced, bool water, bool fades, bool skinned)
    {
        HasShadows = shadows;
        string defines = "#version 330\n" + (shadows ? "#define SHADOWS\n" : "") + (textured ? "#define TEXTURED\n" : "") +
            (instanced ? "#define INSTANCED\n" : "") + (water ? "#define WATER\n" : "") + (fades ? "#define FADES\n" : "") +
            (skinned ? "#define SKINNED\n" : "");
        Shader = Raylib.LoadShaderFromMemory(defines + (skinned ? BoneRows.Source : "") + VertexSource, defines + FragmentSource);
        ShaderCheck.Loaded(Shader, "world");
        towardsLight = Raylib.GetShaderLocation(Shader, "towardsLight");
        lightColour = Raylib.GetShaderLocation(Shader, "lightColour");
        ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        emission = Raylib.GetShaderLocation(Shader, "emission");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColour = Raylib.GetShaderLocation(Shader, "fogColour");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        fogToBlack = Raylib.GetShaderLocation(Shader, "fogToBlack");
        towardsSun = Raylib.GetShaderLocation(Shader, "towardsSun");
        fogGlow = Raylib.GetShaderLocation(Shader, "fogGlow");
        sunsetLight = Raylib.GetShaderLocation(Shader, "sunsetLight");
        skyZenith = Raylib.GetShaderLocation(Shader, "skyZenith");
        skyHorizon = Raylib.GetShaderLocation(Shader, "skyHorizon");
        reflection = Raylib.GetShaderLocation(Shader, "reflection");
        seconds = Raylib.GetShaderLocation(Shader, "seconds");
        lightSpace = Raylib.GetShaderLocation(Shader, "lightSpace");
        shadowParameters = Raylib.GetShaderLocation(Shader, "shadowParameters");
        subject = Raylib.GetShaderLocation(Shader, "subject");
        clearance = Raylib.GetShaderLocation(Shader, "clearance");
        bones = skinned ? Raylib.GetShaderLocation(Shader, BoneRows.Uniform) : -1;
        // DrawMesh binds the occlusion map's texture to this sampler: the shadow map goes there.
        Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = shadows ? Raylib.GetShaderLocation(Shader, "shadowMap") : -1;
        // NOTE: raylib feeds the copies' placements to the attribute at the model matrix's slot.
        if (instanced) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
    }

    public Shader Shader { get; }

    public bool HasShadows { get; }

    /// <summary>The number of the view whose light it last took.</summary>
    public int View { get; set; } = -1;

    /// <summary>The light and fog of one view, all in drawing space.</summary>
    public void SetView(in ViewLight light)
    {
        Set(towardsLight, light.TowardsLight);
        Set(lightColour, light.LightColour);
        Set(ambientSky, light.AmbientSky);
        Set(ambientGround, light.AmbientGround);
        Set(viewPosition, light.Eye);
        Set(fogColour, light.FogColour);
        Raylib.SetShaderValue(Shader, fogRange, light.FogRange, ShaderUniformDataType.Vec2);
        Set(towardsSun, light.TowardsSun);
        Set(fogGlow, light.FogGlow);
        Set(sunsetLight, light.SunsetLight);
        if (reflection >= 0)
        {
            Set(skyZenith, light.SkyZenith);
            Set(skyHorizon, light.SkyHorizon);
            Raylib.SetShaderValue(Shader, seconds, light.Seconds, ShaderUniformDataType.Float);
            lastReflection = -1f;
        }
        if (clearance >= 0)
        {
            Set(subject, light.Subject);
            Raylib.SetShaderValue(Shader, clearance, light.Clearance, ShaderUniformDataType.Float);
        }
        SetEmission(Vector3.Zero);
        SetFogToBlack(false);
    }

    /// <summary>Where the shadow map lies: the sun's view and projection, its texel size, how far to push points out, how dark.</summary>
    public void SetShadows(in Matrix4x4 lightViewProjection, float texel, float normalOffset, float strength)
    {
        Raylib.SetShaderValueMatrix(Shader, lightSpace, lightViewProjection);
        Raylib.SetShaderValue(Shader, shadowParameters, new Vector3(texel, normalOffset, strength), ShaderUniformDataType.Vec3);
    }

    /// <summary>The glow of the next draws; sent only when it changes.</summary>
    public void SetEmission(Vector3 glow)
    {
        if (glow == lastEmission) return;
        lastEmission = glow;
        Set(emission, glow);
    }

    /// <summary>How much of the sky the next draws mirror; only the water build takes it.</summary>
    public void SetReflection(float amount)
    {
        if (reflection < 0 || amount == lastReflection) return;
        lastReflection = amount;
        Raylib.SetShaderValue(Shader, reflection, amount, ShaderUniformDataType.Float);
    }

    /// <summary>Where the bones of the next skinned draw stand; only the skinned build takes them.</summary>
    public void SetBones(Span<Vector4> rows) => Raylib.SetShaderValueV(Shader, bones, rows, ShaderUniformDataType.Vec4, rows.Length);

    /// <summary>Whether the next draws add light (fading to black in the fog) or cover what is behind them.</summary>
    public void SetFogToBlack(bool additive)
    {
        float value = additive ? 1f : 0f;
        if (value == lastFogToBlack) return;
        lastFogToBlack = value;
        Raylib.SetShaderValue(Shader, fogToBlack, value, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
