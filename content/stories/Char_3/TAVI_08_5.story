@music TAVIRA
@scene Lab_Night
@cast Tavi
Tavi sigh voice: I've said sorry to everybody. And to the moths. Lume made me do them one at a time.
  | 모두한테 사과했어. 나방들한테도. 루메가 한 마리씩 하랬어.
Tavi neutral: So you've seen the worst thing I've done. You might as well see the stupidest.
  | 내가 한 제일 나쁜 짓을 봤으니, 제일 멍청한 짓도 보여 줄게.
> She hauls a dust sheet off the corner I had taken for a wall. Pipes, funnels, bicycle wheels, forty spoons.
  | 벽인 줄 알았던 구석에서 그녀가 덮개를 끌어 내린다. 파이프, 깔때기, 자전거 바퀴, 숟가락 마흔 개.
Me: It's magnificent. What does it do? | 굉장하다. 뭐 하는 기계야?
Tavi shy: Nothing. You put it on a hill, and the wind goes through it, and it sings. In theory.
  | 아무것도 안 해. 언덕에 세워 두면 바람이 지나가면서 노래를 해. 이론상으로는.
Tavi neutral: Doesn't pump, doesn't heat. Nobody asked for it. Four years I've been at it, after everyone's in bed.
  | 물도 못 긷고 난방도 안 돼. 부탁한 사람도 없어. 다들 잘 때 4년을 만들었어.
Me: Why hide it? | 왜 숨겼어?
Tavi sad: If they don't like the boiler, that's the boiler. If they don't like this, that's me.
  | 보일러가 맘에 안 들면 그건 보일러 문제잖아. 이게 맘에 안 들면, 그건 나거든.
@sound CHIME
> I blow across the nearest pipe. It gives a low, soft note, like an owl being polite.
  | 가까운 파이프에 입김을 불어 본다. 예의 바른 부엉이 같은, 낮고 부드러운 소리가 난다.
Tavi joy sparkle: That's the first time it's had an audience! Do another! Do the spoons!
  | 관객은 네가 처음이야! 또 해 봐! 숟가락도 해 봐!
