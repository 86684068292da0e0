in vec4 vColor;
in vec2 vUv;
in vec2 vFogDepths;
in vec3 vNormal;
in vec3 vPosition;
flat in vec4 vFinish;

uniform sampler2D uTexture;

out vec4 oColor;

// 1 on dark squares and 0 on pale ones, averaged over the pixel so that the far ones fade instead of shimmering.
float chequer(vec2 uv)
{
    vec2 wave = clamp((abs(fract(uv + 0.25) - 0.5) - 0.25) * 2.0 / (fwidth(uv) + 1e-6), -1.0, 1.0);
    return 0.5 - 0.5 * wave.x * wave.y;
}

void main()
{
    vec3 color = vColor.rgb;
    float alpha = vColor.a;

#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= texel.rgb / max(texel.a, 1e-4);
    alpha *= texel.a;
#endif

#if defined(LIT)
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = -normalize(vPosition);
    vec3 halfway = normalize(uLightDirection.xyz + toEye);
    color = diffuse(color, dot(normal, uLightDirection.xyz))
        + vFinish.x * shine(color, dot(normal, halfway), dot(normal, toEye));
#elif defined(CHEQUERED)
    color *= mix(vec3(1.0), uShadeColor.rgb, vFinish.w * chequer(vUv));
#elif defined(GLOW)
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float falloff = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    alpha *= falloff * falloff;
#elif defined(DISC)
    float radius = length(vUv * 2.0 - 1.0);
    alpha *= clamp((1.0 - radius) / (fwidth(radius) + 1e-6), 0.0, 1.0);
#endif

    float fog = vFinish.y * fogAmount(vFogDepths);
#ifdef ALPHA
    oColor = vec4(mix(min(color, 1.0), uFogColor.rgb, fog), 1.0) * alpha;
#else
    oColor = vec4(mix(color, uFogColor.rgb, fog), 1.0);
#endif
}
