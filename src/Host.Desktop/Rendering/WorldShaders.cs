/*
 * Holds the GLSL for two passes: one that writes only depth as the sun sees it, and one that
 * lights the world and compares against that depth. Both vertex shaders start with the same
 * placement code, so a caster stands in the shadow map just where it stands in the view.
 * ShaderProgram puts the version line in front of each source. WorldRenderer sets the uniforms by
 * name, so a uniform renamed here must be renamed there too.
 */
namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// The GLSL of the world. The world's space is left-handed and so is OpenGL's clip space, so positions need no flip;
/// only the projection maps the camera's depth onto -1 to 1.
/// </summary>
internal static class WorldShaders
{
    // Each placed object is three rows of an affine matrix in a buffer texture; a boned one has three rows a bone.
    private const string Placement = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in uint aBone;
        layout(location = 4) in vec3 aSurface;
        layout(location = 5) in vec3 aBlend;
        layout(location = 6) in ivec2 iMatrices;
        layout(location = 7) in float iBlendWeight;
        layout(location = 8) in vec4 iTint;
        layout(location = 9) in vec4 iDye;

        uniform samplerBuffer uMatrices;
        uniform mat4 uViewProjection;

        vec4 row0, row1, row2;

        vec3 place()
        {
            int first = iMatrices.x + 3 * min(int(aBone), iMatrices.y - 1);
            row0 = texelFetch(uMatrices, first);
            row1 = texelFetch(uMatrices, first + 1);
            row2 = texelFetch(uMatrices, first + 2);
            vec4 local = vec4(aPosition + aBlend * iBlendWeight, 1.0);
            return vec3(dot(row0, local), dot(row1, local), dot(row2, local));
        }

        // The cofactors carry normals through any scale, stretched or mirrored, without inverting a matrix.
        vec3 placeNormal()
        {
            vec3 a = vec3(row0.x, row1.x, row2.x);
            vec3 b = vec3(row0.y, row1.y, row2.y);
            vec3 c = vec3(row0.z, row1.z, row2.z);
            vec3 n = aNormal.x * cross(b, c) + aNormal.y * cross(c, a) + aNormal.z * cross(a, b);
            return n * sign(dot(a, cross(b, c)));
        }
        """;

    /// <summary>
    /// place() must run before placeNormal(), because it fetches the three rows that the normal is
    /// built from. With iMatrices at (30, 4), bone 2 starts at 30 + 3 * 2 = 36, and bone 9 is held
    /// to the last one, at 39; a count of 1 sends each vertex to the first matrix. An aSurface.z of
    /// 0 keeps the vertex colour and 1 multiplies it fully by the dye.
    /// </summary>
    public const string WorldVertex = Placement + """

        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vGlossGlow;

        void main()
        {
            vWorld = place();
            vNormal = placeNormal();
            vec3 dyed = aColor.rgb * mix(vec3(1.0), iDye.rgb, aSurface.z);
            vColor = vec4(dyed, aColor.a) * iTint;
            vGlossGlow = aSurface.xy;
            gl_Position = uViewProjection * vec4(vWorld, 1.0);
        }
        """;

    /// <summary>
    /// Here uViewProjection is given the sun's matrix. Bones and blend weights still apply through
    /// place(), so a shadow follows its figure's pose.
    /// </summary>
    public const string ShadowVertex = Placement + """

        void main()
        {
            gl_Position = uViewProjection * vec4(place(), 1.0);
        }
        """;

    /// <summary>
    /// Empty because the shadow framebuffer has no colour to write; depth is stored without any
    /// help from the shader.
    /// </summary>
    public const string ShadowFragment = "void main() { }";

    /// <summary>
    /// Light is summed in linear colour, rolled off, then turned back for display. Values up to
    /// uShoulder pass unchanged and brighter ones near 1 without reaching a hard cut: with a
    /// shoulder of 0.8, 1.0 becomes 0.8 + 0.2 * (1 - 1/e), about 0.93. The shoulder must stay below
    /// 1, since the room above it is a divisor. Points outside the sun's map count as lit. Greying
    /// comes last, on display values, as the renderer greys its background. Colour leaves
    /// multiplied by alpha, which the see-through pass's blend of One and OneMinusSrcAlpha relies
    /// on.
    /// </summary>
    public const string WorldFragment = Glsl.Luma + """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vGlossGlow;

        uniform sampler2DShadow uShadowMap;
        uniform mat4 uSunViewProjection;
        uniform float uShadowTexelUnits;
        uniform float uShadowTexel;
        uniform bool uHasShadows;
        uniform vec3 uToSun;
        uniform vec3 uToViewer;
        uniform vec3 uSunColor;
        uniform vec3 uSkyColor;
        uniform vec3 uBounceColor;
        uniform float uOcclusionHeight;
        uniform float uOcclusionStrength;
        uniform float uShoulder;
        uniform float uGreyness;

        out vec4 fragColor;

        vec3 toLinear(vec3 c) { return pow(c, vec3(2.2)); }
        vec3 toDisplay(vec3 c) { return pow(c, vec3(1.0 / 2.2)); }

        vec3 rollOff(vec3 c)
        {
            vec3 over = max(c - uShoulder, 0.0);
            float room = 1.0 - uShoulder;
            return min(c, vec3(uShoulder)) + room * (1.0 - exp(-over / room));
        }

        float sunlight(vec3 n, float facing)
        {
            if (!uHasShadows)
                return 1.0;
            // Moving the look-up off the surface keeps a face from shadowing itself.
            vec3 lifted = vWorld + n * uShadowTexelUnits * (1.5 + 2.0 * (1.0 - facing));
            vec4 p = uSunViewProjection * vec4(lifted, 1.0);
            vec3 s = p.xyz * 0.5 + 0.5;
            if (s.z >= 1.0 || any(lessThan(s.xy, vec2(0.0))) || any(greaterThan(s.xy, vec2(1.0))))
                return 1.0;
            // Eight filtered taps on a turned ring and one in the middle give a soft edge a few texels wide.
            float lit = texture(uShadowMap, s);
            for (int i = 0; i < 8; i++)
            {
                float angle = float(i) * 0.785398 + 0.39;
                lit += texture(uShadowMap, s + vec3(vec2(cos(angle), sin(angle)) * uShadowTexel * 2.2, 0.0));
            }
            return lit / 9.0;
        }

        void main()
        {
            vec3 n = normalize(vNormal);
            vec3 albedo = toLinear(vColor.rgb);
            float facing = max(dot(n, uToSun), 0.0);
            float lit = facing > 0.0 ? sunlight(n, facing) : 0.0;

            vec3 sky = mix(uBounceColor, uSkyColor, n.y * 0.5 + 0.5);
            float nearGround = 1.0 - smoothstep(0.0, uOcclusionHeight, vWorld.y);
            float occlusion = 1.0 - uOcclusionStrength * nearGround * (1.0 - max(n.y, 0.0) * 0.85);

            float gloss = vGlossGlow.x;
            vec3 halfway = normalize(uToSun + uToViewer);
            float highlight = pow(max(dot(n, halfway), 0.0), mix(6.0, 48.0, gloss)) * gloss * lit;

            vec3 color = albedo * (sky * occlusion + uSunColor * facing * lit) + uSunColor * highlight * 0.7;
            color = mix(color, albedo * 1.6, vGlossGlow.y);
            vec3 shown = toDisplay(rollOff(color));
            shown = mix(shown, vec3(luma(shown)), uGreyness);
            fragColor = vec4(shown * vColor.a, vColor.a);
        }
        """;
}
