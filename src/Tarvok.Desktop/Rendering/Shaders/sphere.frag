in vec2 vDisc;
flat in vec4 vColor;
flat in vec3 vShaded;
flat in vec3 vLitOverShaded;
flat in vec4 vRim;
flat in vec4 vLight;
flat in vec4 vHalfway;
flat in vec4 vDepth;
flat in float vFog;
#ifdef TEXTURED
flat in mat3 vObjectAxes;
uniform sampler2D uTexture;
#endif

out vec4 oColor;

void main()
{
    float squaredRadius = dot(vDisc, vDisc);
    float coverage = clamp(0.5 + 0.5 * (1.0 - squaredRadius) * vLight.w, 0.0, 1.0);
#ifndef TEXTURED
    // Nothing below looks at the neighbouring pixels, so those outside the outline are dropped before any shading.
    if (coverage < uLens.w)
        discard;
#endif
    vec3 normal = vec3(vDisc, sqrt(max(1.0 - squaredRadius, 0.0)));

#ifdef UNLIT
    float facing = 1.0;
    vec3 color = vColor.rgb;
#else
    float facing = dot(normal, vLight.xyz);
    vec3 color = vShaded + vLitOverShaded * lightShare(facing) + glint(vRim, dot(normal, vHalfway.xyz), normal.z);
#endif

#ifdef TEXTURED
    // The picture is projected onto the half that faces the object's +z. It is barely shaded, to stay readable.
    vec3 onObject = normal * vObjectAxes;
    vec4 overlay = texture(uTexture, 0.5 + vec2(-0.5, 0.5) * onObject.xy) * step(0.0, onObject.z);
    color = color * (1.0 - overlay.a) + overlay.rgb * min(0.92 + 0.15 * facing, 1.0);

    // The overlay's level of detail comes from its neighbours' places, which they must still work out.
    if (coverage < uLens.w)
        discard;
#endif

    vec2 clip = (uProjection * vec4(0.0, 0.0, dot(vDepth, vec4(normal, 1.0)), 1.0)).zw;
    gl_FragDepth = 0.5 + 0.5 * clip.x / clip.y;
    color = mix(min(color, 1.0), uFogColor.rgb, vFog);

#ifdef ALPHA
    oColor = vec4(color, 1.0) * vColor.a * coverage;
#else
    oColor = vec4(color, coverage);
#endif
}
