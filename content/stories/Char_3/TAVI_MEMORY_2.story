@music NAELI
@scene Lab_Dusk
> The third floorboard outside the workshop squeaks. It has squeaked all season.
  | 작업실 앞 세 번째 마루는 삐걱거린다. 계절 내내 그랬다.
Me: You mended the church clock with a hairpin. Why not that?
  | 교회 시계도 머리핀으로 고치면서, 저건 왜 안 고쳐?
@cast Tavi
Tavi wink sweat voice: Waiting on a part. | 부품 기다리는 중이야.
@cast Tavi Pella
Pella idea voice: The part is a nail. We have nine thousand. | 그 부품은 못이에요. 9천 개 있어요.
Tavi sigh: Fine. Omra steps over it. Ryn goes round. Lume doesn't weigh enough.
  | 알았어. 옴라는 넘어 다녀. 린은 돌아가고. 루메는 가벼워서 소리가 안 나.
@cast Tavi
Tavi shy: There's only one person treads on it smack in the middle, every time.
  | 매번 한가운데를 정통으로 밟는 사람은 딱 하나야.
Tavi neutral: It gives me four seconds. I can get my face clean and be under something, looking busy.
  | 그럼 4초가 생기거든. 얼굴 닦고, 뭐 밑에 들어가서 바쁜 척할 수 있어.
Me: So that first morning, when you were under the boiler... | 그럼 첫날 아침에 보일러 밑에 있던 건...
Tavi laugh: That one was real! It's all the ones after. There's been nothing wrong with that boiler since spring.
  | 그날은 진짜였어! 그다음부터가 문제지. 그 보일러, 봄부터 멀쩡했어.
Tavi serene: Best four seconds of the day. I'm not putting a nail through that.
  | 하루 중에 제일 좋은 4초야. 거기다 못을 박을 순 없지.
