// Shared by every program: the frame's matrices, light and screen.
uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProj;
uniform mat4 uInvViewProj;
uniform vec3 uCameraForward;
uniform vec3 uLightDir;
uniform vec4 uLightColor;
uniform vec4 uAmbient;
uniform vec2 uScreen;
uniform float uTime;

// A tiny per-pixel noise, added below one step of 8-bit colour so that smooth gradients show no bands.
float ditherNoise(vec2 pixel)
{
    return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))) - 0.5;
}
