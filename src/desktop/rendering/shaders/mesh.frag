uniform vec4 tint;
uniform vec4 rimColor;
uniform sampler2D picture;

#if defined(TOON)
in vec4 litAndLight;
in vec4 shadedAndRim;
#elif !defined(OUTLINE)
in vec4 paint;
#endif
#if defined(TOON) && defined(BLENDED)
in float opacity;
#else
const float opacity = 1.0;
#endif
#ifdef TEXTURED
in vec2 texel;
#endif
out vec4 pixel;

void main()
{
#if defined(OUTLINE)
    pixel = tint;
#elif defined(TOON)
    vec2 steps = clamp(vec2(litAndLight.w, shadedAndRim.w), 0.0, 1.0);
    pixel = vec4(mix(shadedAndRim.rgb, litAndLight.rgb, steps.x) + rimColor.rgb * steps.y, opacity);
#else
    pixel = paint;
#endif
#ifdef BLENDED
    pixel.rgb *= pixel.a;
#endif
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
}
