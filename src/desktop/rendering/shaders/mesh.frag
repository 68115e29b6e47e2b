uniform vec4 tint;
uniform vec4 rimColor;
uniform sampler2D picture;
#ifdef HOLES
// Each is a centre and radius in pixels, and the window depth beyond which nothing opens.
uniform vec4 holes[8];
uniform int holeCount;
#endif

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
#ifdef HOLES
in float height;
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
#ifdef HOLES
    // Clear inside, with a rim inked like the props' outlines, so that the cut reads as meant. What is lower than a
    // creature's knee hides nothing worth a hole.
    for (int i = 0; i < holeCount && height > 1.2; i++)
    {
        vec2 away = (gl_FragCoord.xy - holes[i].xy) / holes[i].z;
        float reach = dot(away, away);
        if (gl_FragCoord.z < holes[i].w && reach < 1.0)
        {
            if (reach < 0.85)
            {
                discard;
            }

            pixel.rgb *= 0.45;
        }
    }
#endif
}
