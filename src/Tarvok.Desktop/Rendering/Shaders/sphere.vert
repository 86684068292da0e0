// A sphere is a quad turned toward the eye. Everything the pixels need is handed over in the quad's own frame
// (x and y across it, z toward the eye), where the normal is simply the position on the unit disc.

layout(location = 0) in vec3 aPosition;
layout(location = 4) in mat4 iToWorld;
layout(location = 8) in vec4 iColor;
layout(location = 10) in vec4 iFinish;

out vec2 vDisc;
flat out vec4 vColor;
// What the light and the shine make of the colour: shaded, lit less shaded, and the rim; each is the same all over.
flat out vec3 vShaded;
flat out vec3 vLitOverShaded;
flat out vec4 vRim; // Colour; the highlight's strength.
flat out vec4 vLight; // Direction; the radius in pixels.
flat out vec4 vHalfway; // Direction; gloss.
flat out vec4 vDepth; // Dotted with (normal, 1), gives the surface's distance along the view.
flat out float vFog;
#ifdef TEXTURED
flat out mat3 vObjectAxes;
#endif

void main()
{
    mat3 axes = mat3(uWorldToView) * mat3(iToWorld);
    float radius = 0.5 * max(length(axes[0]), max(length(axes[1]), length(axes[2])));
    vec3 centre = (uWorldToView * iToWorld[3]).xyz;

    vec3 toEye = -normalize(mix(vec3(0.0, 0.0, 1.0), centre, uLens.x));
    vec3 right = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
    mat3 frame = mat3(right, cross(right, toEye), toEye);

    // Seen from close by, the outline is wider than the radius. One more pixel leaves room for the soft edge.
    float nearness = uLens.x * radius * radius / dot(centre, centre);
    float outline = nearness < 0.9 ? radius * inversesqrt(1.0 - nearness) : 0.0;
    float pixel = uLens.y * mix(1.0, centre.z, uLens.x);
    vec2 corner = 2.0 * aPosition.xy * (outline + 0.5 * pixel);
    gl_Position = uProjection * vec4(centre + frame * vec3(corner, 0.0), 1.0);

    vec3 light = uLightDirection.xyz * frame;
    vDisc = corner / max(outline, 1e-6);
    vColor = iColor;
    vShaded = shaded(iColor.rgb);
    vLitOverShaded = lit(iColor.rgb) - vShaded;
    vRim = iFinish.x * vec4(rimColor(iColor.rgb), 1.0);
    vLight = vec4(light, outline / pixel);
    vHalfway = vec4(normalize(light + vec3(0.0, 0.0, 1.0)), iFinish.x);
    vDepth = vec4(radius * (vec3(0.0, 0.0, 1.0) * frame), centre.z);
    vFog = iFinish.y * fogAmount(fogDepths(centre.z, iToWorld[3].y));
#ifdef TEXTURED
    vObjectAxes = transpose(frame) * mat3(normalize(axes[0]), normalize(axes[1]), normalize(axes[2]));
#endif
}
