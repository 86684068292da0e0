layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat4 iToWorld;
layout(location = 8) in vec4 iColor;
layout(location = 9) in vec4 iUvArea;
layout(location = 10) in vec4 iFinish; // Gloss, fog, the size of a chequer's square, its contrast.

out vec4 vColor;
out vec2 vUv;
out vec2 vFogDepths;
out vec3 vNormal;
out vec3 vPosition;
flat out vec4 vFinish;

void main()
{
    vec4 world = iToWorld * vec4(aPosition, 1.0);
    vec4 position = uWorldToView * world;
    gl_Position = uProjection * position;

    // Dividing by the squared scale keeps a normal upright on a stretched surface.
    mat3 axes = mat3(iToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vNormal = normalize(mat3(uWorldToView) * (axes * (aNormal / max(squaredScale, 1e-12))) + 1e-9);
    vPosition = mix(vec3(0.0, 0.0, 1.0), position.xyz, uLens.x);
    vFogDepths = fogDepths(position.z, world.y);
    vFinish = iFinish;
    vColor = aColor * iColor;

#if defined(MATTE) || defined(CHEQUERED)
    // These cover most of the screen, so they are lit here rather than per pixel.
    vColor.rgb = diffuse(vColor.rgb, dot(vNormal, uLightDirection.xyz));
#endif

#ifdef CHEQUERED
    vUv = world.xz / (2.0 * iFinish.z);
#else
    vUv = iUvArea.xy + aUv * iUvArea.zw;
#endif
}
