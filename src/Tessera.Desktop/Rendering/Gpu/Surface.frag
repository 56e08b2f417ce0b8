#ifdef Tiled
flat in vec4 shade;
#else
in vec4 shade;
#endif
flat in int tileTop;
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

vec4 readPicture()
{
#ifdef Tiled
    // Tiles are 16 texels square. The mip level is chosen here, because wrapping within a tile would read as a leap.
    vec2 texel = textureAt * 16.0;
    vec2 across = dFdx(texel);
    vec2 down = dFdy(texel);
    float stepSquared = max(dot(across, across), dot(down, down));
    int exponent = (floatBitsToInt(stepSquared) >> 23) - 127; // log2, rounded down, at no cost
    int level = clamp((exponent + 1) >> 1, 0, 4);
    return texelFetch(picture, ((ivec2(floor(texel)) & 15) + ivec2(0, tileTop)) >> level, level);
#else
    return texture(picture, textureAt);
#endif
}

void main()
{
    vec4 colour = shade;
    vec3 light = vec3(1.0);

#ifdef Textured
    vec4 texel = readPicture();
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
