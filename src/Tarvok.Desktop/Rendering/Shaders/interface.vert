layout(location = 0) in vec3 aPosition; // Screen pixels, times z.
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aInk;
layout(location = 4) in float aEdge;

uniform vec2 uScreenSize;

out vec2 vUv;
out vec4 vColor;
flat out vec4 vInk;
flat out float vEdge;

void main()
{
    gl_Position = vec4(aPosition.xy * 2.0 / uScreenSize - aPosition.z, 0.0, aPosition.z);
    vUv = aUv;
    vColor = aColor;
    vInk = aInk;
    vEdge = aEdge;
}
