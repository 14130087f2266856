in vec3 vNormal;
out vec4 oColor;
uniform vec4 _Color;

// A saturated piece, flat at rest; its own alpha fades it when it falls out or the level resets.
void main()
{
    vec3 color = _Color.rgb * relativeLight(normalize(vNormal));
    oColor = vec4(color + ditherNoise(gl_FragCoord.xy) / 255.0, _Color.a);
}
