in vec2 vUv;
out vec4 oColor;
uniform vec4 _Top;
uniform vec4 _Bottom;
uniform float _Midpoint;
uniform float _Inset;
uniform float _Outset;
uniform float _Intensity;
uniform vec4 _UpVector;

// A two-colour gradient along the level's up direction as the camera sees it.
void main()
{
    vec2 up = length(_UpVector.xy) > 0.001 ? normalize(_UpVector.xy) : vec2(0.0, 1.0);
    vec2 p = vUv * 2.0 - 1.0;
    p.x *= uScreen.x / max(uScreen.y, 1.0);
    float reach = abs(up.x) * uScreen.x / max(uScreen.y, 1.0) + abs(up.y);
    float t = clamp(dot(p, up) / max(reach, 0.001) * 0.5 + 0.5, 0.0, 1.0);
    float mid = _Midpoint > 0.0 ? _Midpoint : 0.5;
    t = t < mid ? 0.5 * t / mid : 0.5 + 0.5 * (t - mid) / max(1.0 - mid, 0.001);
    t = smoothstep(-_Outset, 1.0 + _Inset, t);
    vec3 color = mix(_Bottom.rgb, _Top.rgb, t) * (_Intensity > 0.0 ? _Intensity : 1.0);
    oColor = vec4(color + ditherNoise(gl_FragCoord.xy) / 255.0, 1.0);
}
