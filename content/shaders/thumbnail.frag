in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in float vHeight;
out vec4 oColor;
uniform float _Alpha;
uniform vec4 _TopColor;
uniform vec4 _BottomColor;
uniform vec4 _HubTint;
uniform vec4 _BlockColor;
uniform vec4 _SeamColor;
uniform float _SeamWidth;
uniform float _TintAmount;

uniform vec4 _LightDir;
uniform float _ShadeFloor;

// A soft light fixed to this camera, wrapped round so that no face goes dark: a face that looks straight at the
// camera shows the colour exactly, as a level at rest does, so the thumbnail meets the level in the cross-fades;
// faces turned towards the light are a little lighter, those turned away a little darker.
float thumbnailLight(vec3 worldNormal)
{
    vec3 n = normalize(mat3(uView) * worldNormal);
    vec3 toLight = normalize(_LightDir.xyz);
    float here = mix(_ShadeFloor, 1.0, 0.5 + 0.5 * dot(n, toLight));
    float front = mix(_ShadeFloor, 1.0, 0.5 - 0.5 * toLight.z);
    return clamp(here / max(front, 0.05), 0.0, 1.05);
}

// A level's thumbnail: fixed blocks in the blocks' warm white and pieces in their colours, lit as the level is,
// with faint seams, under a gradient that is white until the puzzle is complete. An invisible thumbnail writes
// no depth, so it hides nothing behind it.
void main()
{
    if (_Alpha < 0.004) discard;
    bool block = min(vColor.r, min(vColor.g, vColor.b)) > 0.995;
    vec3 base = block ? _BlockColor.rgb : vColor.rgb;
    vec3 gradient = mix(_BottomColor.rgb, _TopColor.rgb, vHeight);
    vec3 color = base * gradient * thumbnailLight(vNormal);
    float edge = min(min(vUv.x, 1.0 - vUv.x), min(vUv.y, 1.0 - vUv.y));
    float aa = fwidth(edge);
    float seam = 1.0 - smoothstep(_SeamWidth - aa, _SeamWidth + aa, edge);
    vec3 seamColor = mix(_SeamColor.rgb, _HubTint.rgb * _SeamColor.rgb, _TintAmount);
    color = mix(color, seamColor * gradient, seam * _SeamColor.a);
    oColor = vec4(color + ditherNoise(gl_FragCoord.xy) / 255.0, _Alpha);
}
