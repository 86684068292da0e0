// Prepended to every shader of the 3D view. Lighting happens in view space: x right, y up, z away from the eye.

layout(std140) uniform View
{
    mat4 uWorldToView;
    mat4 uProjection;
    vec4 uLightDirection; // Toward the light.
    vec4 uLightColor;
    vec4 uShadeColor;
    vec4 uSkyTop;
    vec4 uSkyBottom;
    vec4 uFogColor;
    vec4 uFogRange; // Start distance, 1 / length, start height, 1 / depth.
    // 1 for a perspective lens; the size of a pixel at distance 1; the horizon's height in clip space; the share of a
    // pixel that a sphere must cover to be drawn there.
    vec4 uLens;
};

// Wrapped diffuse light. It reaches round the sides, and what it misses turns richer and violet instead of black.
vec3 shaded(vec3 albedo)
{
    return albedo * uShadeColor.rgb * (0.62 + 0.38 * albedo);
}

vec3 lit(vec3 albedo)
{
    return albedo * uLightColor.rgb;
}

float lightShare(float facing)
{
    return smoothstep(-0.55, 0.85, facing);
}

vec3 diffuse(vec3 albedo, float facing)
{
    return mix(shaded(albedo), lit(albedo), lightShare(facing));
}

vec3 rimColor(vec3 albedo)
{
    return 0.15 * (0.3 + 0.7 * albedo);
}

// A small highlight, and a rim that lifts a shape off whatever is behind it, both as strong as the gloss given.
vec3 glint(vec4 rimAndGloss, float halfway, float towardEye)
{
    float highlight = max(halfway, 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float sheen = highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float rim = 1.0 - min(towardEye * towardEye, 1.0);
    return vec3(rimAndGloss.w * (0.55 * highlight + 0.12 * sheen)) + rimAndGloss.rgb * (rim * rim * rim);
}

vec3 shine(vec3 albedo, float halfway, float towardEye)
{
    return glint(vec4(rimColor(albedo), 1.0), halfway, towardEye);
}

// How far into the distance fog and the depth fog a point is. Both are linear, so they interpolate across a triangle.
vec2 fogDepths(float distance, float height)
{
    return vec2((distance - uFogRange.x) * uFogRange.y, (uFogRange.z - height) * uFogRange.w);
}

float fogAmount(vec2 depths)
{
    vec2 clarity = 1.0 - clamp(depths, 0.0, 1.0);
    return 1.0 - clarity.x * clarity.y * (0.5 + 0.5 * clarity.x);
}
