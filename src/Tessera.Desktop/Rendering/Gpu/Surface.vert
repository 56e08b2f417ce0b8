layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 lightUv;
layout(location = 5) in float tile;

uniform mat4 toClip;
uniform mat4 toWorld;
uniform vec4 tint;
uniform vec2 uvShift;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 ambient;
uniform vec2 fogRamp;

#ifdef Tiled
flat out vec4 shade;
#else
out vec4 shade;
#endif
flat out int tileTop;
out vec2 textureAt;
out vec2 lightAt;
out vec3 worldAt;
out float haze;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    shade = colour * tint;
    textureAt = uv + uvShift;
    tileTop = int(tile) * 16;
    lightAt = lightUv;
    worldAt = (toWorld * vec4(position, 1.0)).xyz;

    // Clamped only after interpolation, which keeps it right across large faces.
    haze = gl_Position.w * fogRamp.x + fogRamp.y;

#ifdef SunLit
    vec3 facing = normalize(mat3(toWorld) * normal);
    // The sky is brighter than the ground, and one axis a little dimmer, so that a box in shade keeps its edges.
    float openness = 0.92 + 0.14 * facing.y - 0.07 * abs(facing.x);
    shade.rgb *= ambient * openness + sun * max(dot(facing, toSun), 0.0);
#endif
}
