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

// How much of the light's contrast a turned face shows: enough to read the cube's shape in a turn, little enough
// that the far side of a block still reads as the same pale material.
const float kShadeStrength = 0.45;

// Light relative to a face that looks straight at the camera: that face shows its colour exactly, so that a level
// at rest reads flat, and faces turned towards or away from the light are a little lighter or darker.
float relativeLight(vec3 normal)
{
    vec3 toLight = -normalize(uLightDir);
    float front = uAmbient.r + uLightColor.r * max(dot(-uCameraForward, toLight), 0.0);
    float here = uAmbient.r + uLightColor.r * max(dot(normal, toLight), 0.0);
    return mix(1.0, clamp(here / max(front, 0.05), 0.0, 1.2), kShadeStrength);
}
