in vec3 vNormal;
in vec2 vUv;
in float vDepth;
out vec4 oColor;
uniform vec4 _Color;
uniform vec4 _SeamColor;
uniform float _SeamWidth;
uniform float _DepthDarken;
uniform float _DepthRange;

// Warm fixed blocks: flat at rest, a faint seam along each face's border, and a slight darkening with depth.
void main()
{
    float edge = min(min(vUv.x, 1.0 - vUv.x), min(vUv.y, 1.0 - vUv.y));
    float aa = fwidth(edge);
    float seam = 1.0 - smoothstep(_SeamWidth - aa, _SeamWidth + aa, edge);
    float depth = clamp(vDepth / max(_DepthRange, 0.001), -1.0, 1.0);
    vec3 color = _Color.rgb * relativeLight(normalize(vNormal)) * (1.0 - _DepthDarken * depth);
    color = mix(color, _SeamColor.rgb, seam * _SeamColor.a);
    oColor = vec4(color + ditherNoise(gl_FragCoord.xy) / 255.0, 1.0);
}
