in vec2 vUv;

out vec4 oColor;

void main()
{
    float height = clamp((vUv.y * 2.0 - 1.0 - uLens.z) / max(1.0 - uLens.z, 0.6), 0.0, 1.0);
    oColor = vec4(mix(uSkyBottom.rgb, uSkyTop.rgb, height * (1.5 - 0.5 * height)), 1.0);
}
