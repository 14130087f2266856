in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

// A soft round mote.
void main()
{
    float r = length(vUv * 2.0 - 1.0);
    oColor = vec4(vColor.rgb, vColor.a * smoothstep(1.0, 0.2, r));
}
