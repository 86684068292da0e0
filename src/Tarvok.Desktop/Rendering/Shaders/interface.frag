// Compiled once for each source of quads: Solid, Atlas or Texture.

in vec2 vUv;
in vec4 vColor;
flat in vec4 vInk;
flat in float vEdge;

uniform sampler2D uPicture;
uniform float uFieldPerUv; // How much a glyph's distance field changes across the whole atlas.
uniform float uAtlasStretch; // The width of the atlas's texture over its height.

out vec4 oColor;

// Takes the larger of two levels a little sooner than the rule, which keeps reduced icons crisp.
const float SHARPEN = -0.45;

// A colour's shade is more saturated and leans to violet, as in the 3D view.
const vec3 SHADE = vec3(0.86, 0.84, 0.92);

void main()
{
    vec4 tint = vec4(vColor.rgb, 1.0);
#if defined(Solid)
    vec4 color = tint;
#elif defined(Texture)
    vec4 color = texture(uPicture, vUv) * tint;
#else
    vec4 texel = texture(uPicture, vUv * vec2(1.0, uAtlasStretch), SHARPEN);

    float pixelInField = length(dFdx(vUv)) * uFieldPerUv;
    vec4 glyph = tint * clamp((texel.a - vEdge) / pixelInField + 0.5, 0.0, 1.0);

    float ink = texel.a - texel.r - texel.g - texel.b;
    vec4 sheet = vec4(tint.rgb * (texel.r + texel.b * tint.rgb * SHADE) + texel.g + vInk.rgb * ink, texel.a);

    vec4 color = vEdge > 0.0 ? glyph : vInk.a > 0.0 ? sheet : texel * tint;
#endif
    oColor = color * vColor.a;
}
