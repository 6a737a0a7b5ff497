/*
 * Supplies the shader text that ShaderProgram compiles, as vertex and fragment pairs for lit
 * surfaces, glass, sky and water, and as lone fragment stages for smoothing, puffs and plain
 * colour. A pair is joined by its out and in variables, so a change of name, type or packing in
 * one stage must be made in the other. The lone stages read fragTexCoord and fragColor, the names
 * raylib's default vertex shader writes. WithDefine turns one source into a variant before it is
 * compiled. Lit, glass and water share the fog curve 1 - exp(-f * f), so they fade alike with
 * distance; change it in all three.
 */
namespace ShatterRange.Platform.Desktop;

/// <summary>
/// The GLSL programs. Lighting and fog are worked out per vertex: on a software rasteriser every
/// instruction and every interpolated value per pixel counts, and one sun on smooth normals looks
/// the same either way. raylib binds the
/// attribute names and fills mvp, matModel, matNormal, colDiffuse and texture0 on every draw.
/// </summary>
internal static class ShaderSources
{
    /// <summary>Opaque surfaces: light and fog per vertex; per pixel a colour, and a texture where TEXTURED is defined.</summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        uniform vec3 sunDir; uniform vec3 sunColor; uniform vec3 ambient; uniform vec3 viewPos;
        uniform float fogDensity; uniform float unlit;
        out vec2 fragUV; out vec4 fragTint;
        void main() {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = ambient * (0.78 + 0.22 * n.y) + sunColor * max(dot(n, -sunDir), 0.0);
            float f = fogDensity * length(viewPos - world);
            fragTint = vec4(vertexColor.rgb * mix(light, vec3(1.0), unlit), (1.0 - unlit) * clamp(1.0 - exp(-f * f), 0.0, 1.0));
            fragUV = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The alpha of fragTint carries the share of fog, not opacity: at 0.25 the pixel is three
    /// quarters surface and one quarter fog colour, and the output alpha stays 1. Emission is added
    /// before that mix, so fog hides glowing surfaces too. With unlit at 1 the vertex stage
    /// replaces the light by white and sets the fog share to 0, leaving the plain colour. Otherwise
    /// ambient light depends on the normal: all of it facing up, 0.78 sideways, 0.56 facing down.
    /// Without TEXTURED the texture is not sampled, so whatever is bound to texture0 does not
    /// matter.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec2 fragUV; in vec4 fragTint;
        uniform sampler2D texture0; uniform vec4 colDiffuse; uniform vec3 emission; uniform vec3 fogColor;
        out vec4 finalColor;
        void main() {
        #ifdef TEXTURED
            vec3 c = texture(texture0, fragUV).rgb * colDiffuse.rgb * fragTint.rgb + emission;
        #else
            vec3 c = colDiffuse.rgb * fragTint.rgb + emission;
        #endif
            finalColor = vec4(mix(c, fogColor, fragTint.a), 1.0);
        }
        """;

    /// <summary>Glass: drawn from both sides, with a sun glint and walls that thicken and mirror the sky at grazing angles.</summary>
    public const string GlassVertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        uniform vec3 sunDir; uniform vec3 sunColor; uniform vec3 ambient; uniform vec3 viewPos; uniform float fogDensity;
        out vec2 fragUV; out vec4 fragColor; out vec4 fragLight; out vec4 fragGlint;
        void main() {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 toEye = viewPos - world;
            float dist = length(toEye);
            vec3 v = toEye / max(dist, 0.0001);
            // The inner walls are seen from inside: light them from that side.
            if (dot(n, v) < 0.0) n = -n;
            float f = fogDensity * dist;
            fragLight = vec4(ambient * (0.78 + 0.22 * n.y) + sunColor * max(dot(n, -sunDir), 0.0), clamp(1.0 - exp(-f * f), 0.0, 1.0));
            float glint = pow(max(dot(n, normalize(v - sunDir)), 0.0), 60.0);
            float rim = pow(1.0 - abs(dot(n, v)), 3.0);
            // The walls seen edge-on mirror the bright sky, which outlines a bottle against grass,
            // sand or water of its own colour.
            vec3 sheen = (ambient + sunColor * 0.4) * pow(1.0 - abs(dot(n, v)), 2.0) * 0.8;
            fragGlint = vec4(sunColor * glint + sheen, rim);
            fragColor = vertexColor;
            fragUV = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The alphas are packed: fragLight.a is the share of fog, fragGlint.a the rim, which is 0 face
    /// on and 1 edge on. The rim closes three quarters of the remaining transparency, so glass of
    /// alpha 0.4 reaches 0.4 + 0.6 * 0.75 = 0.85 at its outline. Glint and sheen raise alpha as
    /// well, because alpha blending scales the colour by it and a highlight on nearly clear glass
    /// would otherwise vanish. Fog changes the colour but not the alpha. The vertex stage turns the
    /// normal towards the eye before lighting, so inner and outer walls use the same formulas here.
    /// </summary>
    public const string GlassFragment = """
        #version 330
        in vec2 fragUV; in vec4 fragColor; in vec4 fragLight; in vec4 fragGlint;
        uniform sampler2D texture0; uniform vec4 colDiffuse; uniform vec3 emission; uniform vec3 fogColor;
        out vec4 finalColor;
        void main() {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragUV) * colDiffuse * fragColor;
        #else
            vec4 base = colDiffuse * fragColor;
        #endif
            vec3 c = base.rgb * fragLight.rgb + emission + fragGlint.rgb;
            float a = clamp(base.a + fragGlint.a * (1.0 - base.a) * 0.75 + dot(fragGlint.rgb, vec3(0.3)), 0.0, 1.0);
            finalColor = vec4(mix(c, fogColor, fragLight.a), a);
        }
        """;

    /// <summary>
    /// The sky dome sits on the far plane, so it fills only what the scene left empty. Its colours are
    /// worked out per vertex; per pixel there is one look-up of cloud noise and the sun's disc.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform vec3 zenith; uniform vec3 horizon; uniform vec3 toSun; uniform vec3 sunColor;
        uniform float rotation; uniform vec2 cloudDrift;
        out vec3 skyDir; out vec3 skyColor; out vec4 cloudColor; out vec2 cloudUV;
        void main() {
            vec3 d = normalize(vertexPosition);
            float up = max(d.y, 0.0);
            float s = max(dot(d, toSun), 0.0);
            vec3 col = mix(horizon, zenith, sqrt(up));
            col = mix(col, horizon * 0.92, clamp(-d.y * 4.0, 0.0, 1.0));
            skyColor = col + sunColor * pow(s, 10.0) * 0.22;
            cloudColor = vec4(mix(horizon * 0.95, vec3(1.0), 0.55 + 0.45 * s), smoothstep(0.0, 0.12, d.y));
            float c = cos(rotation), r = sin(rotation);
            cloudUV = vec2(c * d.x - r * d.z, r * d.x + c * d.z) / (up + 0.18) * 0.18 + cloudDrift;
            skyDir = d;
            vec4 p = mvp * vec4(vertexPosition, 1.0);
            gl_Position = vec4(p.xy, p.w * 0.99999, p.w);
        }
        """;

    /// <summary>
    /// The interpolated direction is shorter than 1 between vertices, and the sun's disc depends on
    /// a tiny range of cosines, so it must be normalised again: the disc is full within about 1.15
    /// degrees of the sun and gone by 1.72. Noise becomes cloud above 1 - cloudCover: with a cover
    /// of 0.4, noise of 0.6 gives none, 0.74 half and 0.88 all of it; a cover of 0 leaves the sky
    /// clear. The alpha of cloudColor fades clouds out towards the horizon. They are mixed in after
    /// the sun, so they veil its disc, but at most nine tenths.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 skyDir; in vec3 skyColor; in vec4 cloudColor; in vec2 cloudUV;
        uniform sampler2D texture0; uniform vec3 toSun; uniform vec3 sunColor; uniform float cloudCover;
        out vec4 finalColor;
        void main() {
            vec3 col = skyColor + sunColor * smoothstep(0.99955, 0.9998, dot(normalize(skyDir), toSun)) * 2.5;
            float edge = 1.0 - cloudCover;
            float cover = smoothstep(edge, edge + 0.28, texture(texture0, cloudUV).r) * cloudColor.a;
            finalColor = vec4(mix(col, cloudColor.rgb, cover * 0.9), 1.0);
        }
        """;

    /// <summary>
    /// Water: the waves move the vertices; the view ray and the fog, which change smoothly across the
    /// surface, are worked out per vertex, the ripples' slope and what it lights per pixel. With
    /// OVER_FLOOR defined it comes out opaque, the floor's colour mixed in by its opacity.
    /// </summary>
    public const string WaterVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp; uniform mat4 matModel;
        uniform vec4 wave; uniform float time; uniform vec3 viewPos; uniform float fogDensity;
        out vec3 fragToEye; out vec2 fragLocal; out float fragFog;
        float offset(vec2 p, float k, float w) {
            return wave.x * (0.6 * sin(k * dot(p, vec2(0.8, 0.6)) - w * time)
                           + 0.3 * sin(k * 1.7 * dot(p, vec2(-0.3, 0.95)) - w * 1.3 * time)
                           + 0.1 * sin(k * 3.1 * dot(p, vec2(0.6, -0.8)) - w * 2.1 * time));
        }
        void main() {
            vec3 p = vertexPosition;
            p.y += offset(p.xz, wave.y, wave.z);
            fragLocal = p.xz;
            // Linear in the position, so the interpolated ray is exact however large the grid's cells.
            fragToEye = viewPos - vec3(matModel * vec4(p, 1.0));
            float f = fogDensity * length(fragToEye);
            fragFog = clamp(1.0 - exp(-f * f), 0.0, 1.0);
            gl_Position = mvp * vec4(p, 1.0);
        }
        """;

    /// <summary>
    /// slope is the derivative of offset in WaterVertex, so directions, weights, frequencies and
    /// speeds must stay equal in both, or the shading slides away from the moving waves. In wave, x
    /// is the height, y the frequency, z the speed, and w scales the slope for shading only.
    /// Looking straight down at flat water gives 0.15 of the sky colour; at a grazing angle the
    /// clamp makes it all sky, alpha included. The squarings multiply up to s to the power 128 + 32
    /// + 16 + 4 = 180, a tight glint: s = 0.99 leaves about 0.16 before the factor 1.6.
    /// </summary>
    public const string WaterFragment = """
        #version 330
        in vec3 fragToEye; in vec2 fragLocal; in float fragFog;
        uniform vec4 wave; uniform float time;
        uniform vec4 deepColor; uniform vec4 skyColor;
        uniform vec3 sunDir; uniform vec3 sunColor; uniform vec3 fogColor; uniform vec3 floorColor;
        out vec4 finalColor;
        vec2 slope(vec2 p, float k, float w) {
            vec2 d1 = vec2(0.8, 0.6), d2 = vec2(-0.3, 0.95), d3 = vec2(0.6, -0.8);
            return wave.x * (0.6 * k * cos(k * dot(p, d1) - w * time) * d1
                           + 0.3 * 1.7 * k * cos(k * 1.7 * dot(p, d2) - w * 1.3 * time) * d2
                           + 0.1 * 3.1 * k * cos(k * 3.1 * dot(p, d3) - w * 2.1 * time) * d3);
        }
        void main() {
            vec2 g = slope(fragLocal, wave.y, wave.z) * wave.w;
            vec3 n = normalize(vec3(-g.x, 1.0, -g.y));
            vec3 v = normalize(fragToEye);
            // Powers by squaring: the software rasteriser's pow is a logarithm and an exponential per pixel.
            float edge = 1.0 - max(dot(n, v), 0.0);
            edge *= edge;
            float fresnel = edge * edge;
            vec4 c = mix(deepColor, skyColor, clamp(0.15 + fresnel, 0.0, 1.0));
            c.rgb *= 0.75 + 0.35 * max(dot(n, -sunDir), 0.0);
            float s = max(dot(n, normalize(v - sunDir)), 0.0);
            float s4 = s * s; s4 *= s4;
            float s16 = s4 * s4; s16 *= s16;
            float s32 = s16 * s16;
            float s128 = s32 * s32; s128 *= s128;
            c.rgb += sunColor * (s128 * s32 * s16 * s4) * 1.6;
        #ifdef OVER_FLOOR
            // Drawn opaque, it mixes in the floor it would let through as blending would: the fogged
            // floor under the water's own colour, limited to what the screen holds.
            vec3 seen = min(mix(c.rgb, fogColor, fragFog), 1.0);
            finalColor = vec4(mix(mix(floorColor, fogColor, fragFog), seen, c.a), 1.0);
        #else
            finalColor = vec4(mix(c.rgb, fogColor, fragFog), c.a);
        #endif
        }
        """;

    /// <summary>A program's source with <paramref name="symbol"/> defined, after the version line, which must stay first.</summary>
    public static string WithDefine(string source, string symbol)
    {
        // The cut falls just after the first newline: "#version 330" has 12 characters, so its
        // newline is at 12 and lineEnd is 13. A source without any newline gives -1 + 1 = 0, which
        // would put the define ahead of everything, so the version needs a line of its own.
        int lineEnd = source.IndexOf('\n', StringComparison.Ordinal) + 1;
        // The symbol gets no value, which is enough for the #ifdef tests in the fragment sources.
        // A source that never tests it compiles to the same program as before. The added line
        // moves the rest down by one, so line numbers in the compiler's log are one higher than in
        // the text above.
        return source[..lineEnd] + "#define " + symbol + "\n" + source[lineEnd..];
    }

    /// <summary>Edge smoothing of the finished 3D image (a light FXAA).</summary>
    public const string SmoothFragment = """
        #version 330
        in vec2 fragTexCoord; in vec4 fragColor;
        uniform sampler2D texture0; uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main() {
            vec3 m = texture(texture0, fragTexCoord).rgb;
            float lm = luma(m);
            float nw = luma(texture(texture0, fragTexCoord + vec2(-1.0, -1.0) * texel).rgb);
            float ne = luma(texture(texture0, fragTexCoord + vec2(1.0, -1.0) * texel).rgb);
            float sw = luma(texture(texture0, fragTexCoord + vec2(-1.0, 1.0) * texel).rgb);
            float se = luma(texture(texture0, fragTexCoord + vec2(1.0, 1.0) * texel).rgb);
            float lo = min(lm, min(min(nw, ne), min(sw, se)));
            float hi = max(lm, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.04, hi * 0.12)) { finalColor = vec4(m, 1.0) * fragColor; return; }
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), -8.0, 8.0) * texel;
            vec3 a = 0.5 * (texture(texture0, fragTexCoord - dir * 0.1667).rgb + texture(texture0, fragTexCoord + dir * 0.1667).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, fragTexCoord - dir * 0.5).rgb + texture(texture0, fragTexCoord + dir * 0.5).rgb);
            float lb = luma(b);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0) * fragColor;
        }
        """;

    /// <summary>Soft round puffs: the quad's texture coordinates give the distance from its centre.</summary>
    public const string PuffFragment = """
        #version 330
        in vec2 fragTexCoord; in vec4 fragColor;
        out vec4 finalColor;
        void main() {
            vec2 d = fragTexCoord * 2.0 - 1.0;
            float a = clamp(1.0 - dot(d, d), 0.0, 1.0);
            finalColor = vec4(fragColor.rgb, fragColor.a * a * a);
        }
        """;

    /// <summary>The vertex colour alone: shades that need no texture skip the sampling raylib's own shader does.</summary>
    public const string VertexColourFragment = """
        #version 330
        in vec2 fragTexCoord; in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;
}
