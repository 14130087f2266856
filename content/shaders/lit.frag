in vec3 vNormal;
out vec4 oColor;
uniform vec4 _Color;

void main()
{
    vec3 n = normalize(vNormal);
    float diffuse = max(dot(n, -normalize(uLightDir)), 0.0);
    vec3 lit = _Color.rgb * (uAmbient.rgb + uLightColor.rgb * diffuse);
    oColor = vec4(lit + ditherNoise(gl_FragCoord.xy) / 255.0, _Color.a);
}
