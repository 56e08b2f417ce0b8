in vec4 shade;
in vec2 textureAt;
in vec2 lightAt;
in vec3 worldAt;
in float haze;

uniform sampler2D picture;
uniform sampler2D lightMap;
uniform vec3 glow;
uniform vec3 fogColour;
uniform vec4 pointLight; // position, and 1 / range squared
uniform vec3 pointColour;

out vec4 pixel;

void main()
{
    vec4 colour = shade;
    vec3 light = vec3(1.0);

#ifdef Textured
    vec4 texel = texture(picture, textureAt);
#ifdef Cutout
    if (texel.a < 0.5)
        discard;
#endif
    colour *= texel;
#endif

#ifdef LightMapped
    light = textureLod(lightMap, lightAt, 0.0).rgb * 2.0;
#endif

#ifdef PointLit
    vec3 away = worldAt - pointLight.xyz;
    float reach = max(1.0 - dot(away, away) * pointLight.w, 0.0);
    light += pointColour * reach * reach * reach;
#endif

    colour.rgb *= light;

#ifdef SunLit
    colour.rgb += glow;
#endif

    pixel = vec4(mix(colour.rgb, fogColour, clamp(haze, 0.0, 1.0)), colour.a);
}
