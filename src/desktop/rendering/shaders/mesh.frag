uniform vec4 tint;
uniform vec4 rimColor;
uniform sampler2D picture;
#ifdef HOLES
// Two to a hole: its centre and radius in pixels, then the window depths to which surfaces and shells open, and that of
// the sight's middle, which the front of a round part must pass.
uniform vec4 holes[16];
uniform int holeCount;
uniform vec4 viewport;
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
in vec2 heightAndShell;
in vec3 toFront;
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
    // creature's knee hides nothing worth a hole. The shells, all light and no shade, are the dark inside of a prop.
    // A round part whose front is cut opens whole, or its edge, which lies deeper, would stay as a sliver.
    vec2 front = gl_FragCoord.xy + toFront.xy * 0.5 * viewport.xy;
    for (int i = 0; i < holeCount && heightAndShell.x > 1.2; i++)
    {
        vec2 away = (gl_FragCoord.xy - holes[2 * i].xy) / holes[2 * i].z;
        vec2 frontAway = (front - holes[2 * i].xy) / holes[2 * i].z;
        float reach = dot(away, away);
        float cut = holes[2 * i + 1][heightAndShell.y > 0.99 ? 1 : 0];
        bool frontCut = toFront.z < holes[2 * i + 1].z && dot(frontAway, frontAway) < 0.85;
        if ((gl_FragCoord.z < cut || frontCut) && reach < 1.0)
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
